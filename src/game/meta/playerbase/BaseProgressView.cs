/*
 * Holds the authored widgets of the base screen and turns plain values into texts, visibility,
 * sounds and effects. It decides nothing about bases or gears: BaseProgressPresenter calls the
 * setters with values from the services and subscribes to the observables for input. Two authored
 * numbers set the pace of building, one for how much a tick spends and one for the timing of the
 * long press.
 */
using Core.Utils;
using Engine.Animation;
using Engine.Rendering;
using Engine.Sound;
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.PlayerBase.Ui.View;

/// <summary>The base screen: a picture of one base, how far it has come, and the button that builds it.</summary>
public sealed class BaseProgressView : UiView
{
    /// <summary>
    /// Must match the name of a trigger in the animator of _effectGearFly.
    /// </summary>
    public const string GEAR_FLYING = "gearFlying";

    [Authored] internal BaseProgressFlyingResourceCollection _flyingResourceCollection = null!;
    [Authored] internal BaseRewardCollection _rewardCollection = null!;
    [Authored] internal LongPressEventTrigger _longPressEventTrigger = null!;
    [Authored] internal Slider _progressBar = null!;
    [Authored] internal Animator _effectGearFly = null!;
    [Authored] internal Label _levelText = null!, _price = null!, _buildingRequireResource = null!, _baseProgressPercent = null!;
    [Authored] internal Label _rewardHeading = null!;
    [Authored] internal RawImage _progressRawImage = null!;
    [Authored] internal AudioSource _audioSource = null!, _finishBaseSound = null!, _finishBuildingSound = null!;
    [Authored] internal Button _hideButton = null!, _previousBase = null!, _nextBase = null!;
    [Authored] internal SceneObject _rootBuildingContainer = null!, _progressButton = null!, _flyingStartPosition = null!;
    [Authored] internal SceneObject _rewardPanel = null!, _gearHint = null!;

    /// <summary>For each base in turn, what is shown only with it.</summary>
    [Authored] internal SceneObject[] _settings = [];

    /// <summary>
    /// The first is in percent, so 2 becomes a SpentPercent of 0.02. The second is in seconds and
    /// is handed to the long-press trigger in OnCreate.
    /// </summary>
    [Authored] internal float _spentPercent = 2, _timeSpentInSeconds = 0.05f;

    /// <summary>The share of the player's gears that one tick of the held button spends.</summary>
    public float SpentPercent => _spentPercent / 100;

    public BaseProgressFlyingResourceCollection FlyingResources => _flyingResourceCollection;
    public SceneObject RootBuildingContainer => _rootBuildingContainer;
    public SceneObject FlyingStartPosition => _flyingStartPosition;
    /// <summary>
    /// The size of the picture's rectangle on the screen, not of the texture. The presenter scales
    /// viewport positions by it to place the price bubble.
    /// </summary>
    public Vector2 RenderSize => _progressRawImage.SceneObject.UiRect.Size;

    /// <summary>
    /// Subscribing attaches a handler to the trigger's event and disposing detaches it, so a
    /// subscription has to be disposed with its owner.
    /// </summary>
    public Observable<Unit> OnProgressButtonClick =>
        Observable.FromEvent(tick => _longPressEventTrigger.OnLongPress += tick, tick => _longPressEventTrigger.OnLongPress -= tick);

    public Observable<Unit> OnHideButtonClick => _hideButton.Clicked;
    public Observable<Unit> OnPreviousBaseClick => _previousBase.Clicked;
    public Observable<Unit> OnNextBaseClick => _nextBase.Clicked;

    /// <summary>Takes the number that the player reads, which counts from 1.</summary>
    public void SetUpLevel(int level)
    {
        _levelText.Text = $"Base {level}";
        // The level counts from 1 and the array from 0: level 3 shows entry 2 and hides the
        // others. A level beyond the array hides them all.
        for (var i = 0; i < _settings.Length; i++)
            _settings[i].SetActive(i == level - 1);
    }

    public void SetUpProgress(float progress)
    {
        _progressBar.Value = progress;
        // Rounding can show 100% early: 0.996 reads 100%, yet the heading still says "Finish to
        // unlock", because it tests the progress itself.
        _baseProgressPercent.Text = $"{Scalar.RoundToInt(progress * 100)}%";
        _rewardHeading.Text = progress < 1 ? "Finish to unlock" : "Unlocked";
        _gearHint.SetActive(progress < 1);
    }

    /// <summary>Lists the weapons that finishing the base brings to the shop.</summary>
    public void SetRewards(IReadOnlyList<(Sprite? Picture, string Name)> weapons)
    {
        // A base that unlocks nothing hides the whole panel, heading and all, instead of leaving
        // an empty frame.
        _rewardPanel.SetActive(weapons.Count > 0);
        _rewardCollection.ShowEach(weapons, static (item, weapon) => item.SetInfo(weapon.Picture, weapon.Name));
    }

    public void SetGearsCount(int count) => _price.Text = $"{count}";

    public void SetBuildingPrice(int price) => _buildingRequireResource.Text = $"{price}";

    public void ConfigureButtonStates(bool canShowNext, bool canShowPrevious)
    {
        _nextBase.SceneObject.SetActive(canShowNext);
        _previousBase.SceneObject.SetActive(canShowPrevious);
    }

    /// <summary>
    /// Switches the whole object off rather than greying the button, so there is nothing to hold
    /// while spending is not allowed.
    /// </summary>
    public void ActiveSpendButton(bool active) => _progressButton.SetActive(active);

    public void ActiveHideButton(bool active) => _hideButton.SceneObject.SetActive(active);

    public void SetRenderImage(Texture texture) => _progressRawImage.Texture = texture;

    public void PlayGearFlyingEffect() => _effectGearFly.SetTrigger(GEAR_FLYING);

    public void PlayFinishBuildingSound() => SoundManager.Current.PlayOneShot(_finishBuildingSound);

    public void PlayFinishBaseSound() => SoundManager.Current.PlayOneShot(_finishBaseSound);

    public void PlayClickSound() => SoundManager.Current.PlayOneShot(_audioSource);

    protected override void OnCreate() => _longPressEventTrigger.SetDurationThreshold(_timeSpentInSeconds);
}
