/*
 * Formats the player's numbers into labels and switches the combo display. GameResourcePresenter
 * calls the setters, and for tweens and colours it reaches the internal fields directly. The timer
 * remembers the second it last drew, while the other setters write on every call.
 */
using Engine.Animation;
using Engine.Ui;

namespace Game.UI.Screen.View.GameScreen.GameResource;

/// <summary>The player's numbers: health, kills, time, score and combo.</summary>
public sealed class GameResourceView : HudView
{
    [Authored] internal Label _currentPlayerHealth = null!, _currentAmmoCount = null!, _killCount = null!, _timer = null!;
    [Authored] internal Label _score = null!, _comboCounter = null!, _comboScore = null!, _flyingScoreForCombo = null!;
    [Authored] internal Animator _comboAnimator = null!;
    [Authored] internal Image _healthBar = null!;
    [Authored] internal AlphaGroup _comboCanvasGroup = null!, _comboScoreCount = null!;
    [Authored] internal SceneObject _comboCounterRoot = null!, _rootScore = null!, _healthRoot = null!;
    [Authored] internal Color _startColor, _endColor, _hpCriticalColor;
    [Authored] internal ScoreItemCollection _scoreItemCollection = null!;

    /// <summary>
    /// No real time matches -1, so the first call draws even at second 0.
    /// </summary>
    private int _shownSeconds = -1;

    public void SetHealth(int health) => _currentPlayerHealth.Text = $"{health}";

    public void SetKillCount(int kills) => _killCount.Text = $"{kills}";

    public void SetUpScore(int score) => _score.Text = $"{score} pts";

    public void SetUpCombCount(int count) => _comboCounter.Text = $"x{count}";

    public void SetAmmoCount(int count) => _currentAmmoCount.Text = $"{count}";

    /// <summary>Cheap enough for every frame: the text is made anew only when it changes.</summary>
    public void SetUpTimer(float seconds)
    {
        // The cast drops the fraction, so 61.2 and 61.9 are the same second and the second call
        // returns here.
        if ((int)seconds == _shownSeconds)
            return;

        _shownSeconds = (int)seconds;
        var time = TimeSpan.FromSeconds(_shownSeconds);
        // Hours are dropped: 61 seconds read "1:01", and 3660 read "1:00".
        _timer.Text = $"{time.Minutes}:{time.Seconds:D2}";
    }

    public void SetHealthBarProportion(float proportion) => _healthBar.Fill = proportion;

    public void ActiveComboCounter(bool active)
    {
        _comboCanvasGroup.SceneObject.SetActive(active);
        _comboAnimator.Enabled = active;
        // Replays the animator's current state from its beginning, so each call with true restarts
        // the animation, even if the counter was already on.
        if (active)
            _comboAnimator.Play(_comboAnimator.CurrentState().Name, progress: 0);
        else
            _comboCounterRoot.SetActive(false);
    }

    /// <summary>
    /// Speed 0 holds the animation at its present frame, and 1 lets it go on from there. Enabled is
    /// left alone.
    /// </summary>
    public void Pause(bool paused) => _comboAnimator.Speed = paused ? 0 : 1;
}
