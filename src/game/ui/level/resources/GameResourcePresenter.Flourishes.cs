/*
 * Animates the combo counter, the move of its score into the level's score, and the health label's
 * warning. ShowCombo draws a running combo, and EndCombo hides it and starts two count animations.
 * _currentScore holds the total they count from, and ResetCombo, called by OnLevelStarted, sets it
 * to zero. Running tweens are kept in fields and completed before others take their place.
 */
using Engine.Tweening;

namespace Game.UI.Screen.Presenter.GameResource;

// Combos and the warning of low health. The campaign has no combos, and no event is wired to any of this.
public sealed partial class GameResourcePresenter
{
    private const int CRITICAL_HP_COLOR = 25;
    private const float ANIMATION_DIGITS_TIME = 3, ANIMATION_DIGITS_TO_ZERO = 1, START_DELAY = 0.3f;
    private const float PUNCH_SCALE_RESOURCE_DURATION = 0.5f, PUNCH_SCALE_COMBO_DURATION = 0.1f;

    private readonly Vector3 _punchScale = new(1.05f);
    /// <summary>
    /// _punchScoreTween serves both the combo counter and the score root, so a punch on one first
    /// finishes a punch on the other.
    /// </summary>
    private Tween? _punchXpTween, _punchScoreTween, _animationDigits, _additionalSequence;
    private int _currentScore;

    public void ShowCombo(int comboCount, int maxCombo, int scoreForCombo)
    {
        UiView.ActiveComboCounter(true);
        // ActiveComboCounter(false) turns this root off, but ActiveComboCounter(true) doesn't turn
        // it on again.
        UiView._comboCounterRoot.SetActive(true);
        UiView.SetUpCombCount(comboCount);
        // The colour moves with the combo's share of the maximum: 5 of 10 gives 0.5, halfway
        // between the two colours.
        UiView._comboCounter.Color = UiView._startColor.LerpTo(UiView._endColor, Scalar.InverseLerp(0, maxCombo, comboCount));
        UiView._comboScore.Text = Gain(scoreForCombo);
        Punch(ref _punchScoreTween, UiView._comboCounterRoot, PUNCH_SCALE_COMBO_DURATION);
    }

    /// <summary>The combo's score runs down to nothing while the level's score counts up by it.</summary>
    public void EndCombo(int scoreForCombo)
    {
        UiView.ActiveComboCounter(false);
        UiView._scoreItemCollection.Push(Gain(scoreForCombo));
        // Completing the old sequence runs its OnComplete, which hides the flying label, so this
        // must come before the label is activated below.
        _additionalSequence?.Complete();
        _animationDigits?.Complete();

        var (flying, before) = (UiView._comboScoreCount, _currentScore);
        flying.SceneObject.SetActive(true);
        flying.Alpha = 0;
        ShowFlyingScore(scoreForCombo);
        _additionalSequence = new Sequence()
            .Append(flying.TweenAlpha(1, START_DELAY))
            .Append(Tween.To(() => scoreForCombo, ShowFlyingScore, 0, ANIMATION_DIGITS_TO_ZERO))
            .OnComplete(() => flying.SceneObject.SetActive(false))
            .WithTarget(UiView);

        // The total changes at once and only the label lags. With 200 before and a combo of 50,
        // the field is 250 here, while the label runs from 200 to 250.
        _currentScore += scoreForCombo;
        _animationDigits = Tween.To(() => before, UiView.SetUpScore, _currentScore, ANIMATION_DIGITS_TIME)
            .WithDelay(START_DELAY).WithTarget(UiView);
        Punch(ref _punchScoreTween, UiView._rootScore, PUNCH_SCALE_RESOURCE_DURATION);
    }

    public void StressHealth(int health)
    {
        // The limit itself is not critical: 24 takes the critical colour, 25 stays white.
        UiView._currentPlayerHealth.Color = health < CRITICAL_HP_COLOR ? UiView._hpCriticalColor : Color.White;
        Punch(ref _punchXpTween, UiView._healthRoot, PUNCH_SCALE_RESOURCE_DURATION);
    }

    private static string Gain(int score) => $"+{score}pts";

    private void ShowFlyingScore(int score) => UiView._flyingScoreForCombo.Text = Gain(score);

    private void Punch(ref Tween? running, SceneObject target, float duration)
    {
        // Finishes the earlier punch first, so that the new one doesn't start from a half-enlarged
        // scale.
        running?.Complete();
        running = target.PunchScale(_punchScale, duration, vibrato: 1).WithTarget(UiView);
    }

    private void ResetCombo()
    {
        UiView._flyingScoreForCombo.Text = "";
        UiView.ActiveComboCounter(false);
        UiView._comboScoreCount.SceneObject.SetActive(false);
        _currentScore = 0;
    }
}
