/*
 * Holds the shop tab's controls and turns plain values into text, bar fill and visibility. It
 * decides nothing itself: the presenter reads Tabs and Cards, subscribes to the base button and
 * pushes in the base's state.
 */
using Engine.Sound;
using Engine.Ui;
using R3;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Shop;

/// <summary>The shop tab: the weapon categories, a card for each weapon, and the way to the base.</summary>
public sealed class ShopView : UiView
{
    [Authored] internal UIShopTabElement[] _tabs = [];
    [Authored] internal WeaponPreviewItemCollection _weaponPreviewItemCollection = null!;
    [Authored] internal Button _baseButton = null!;
    [Authored] internal Label _baseLockLevel = null!, _progressText = null!, _baseIndex = null!;
    [Authored] internal AudioSource _lockButtonSound = null!;
    [Authored] internal Slider _baseProgress = null!;
    [Authored] internal SceneObject _lockContainer = null!;

    public IReadOnlyList<UIShopTabElement> Tabs => _tabs;
    public WeaponPreviewItemCollection Cards => _weaponPreviewItemCollection;
    public SceneObject BaseButton => _baseButton.SceneObject;
    public Observable<Unit> OnOpenBaseButtonClick => _baseButton.Clicked;

    public void LockPlayerBase(bool locked) => _lockContainer.SetActive(locked);

    public void SetBaseLockLevel(int level) => _baseLockLevel.Text = $"Need level {level}";

    /// <summary>
    /// The index counts from 0, so 0 is shown as "base 1".
    /// </summary>
    public void SetBaseIndex(int baseIndex) => _baseIndex.Text = $"base {baseIndex + 1}";

    /// <summary>
    /// Progress is a share from 0 to 1: 0.256 sets the bar to 0.256 and the text to "26%".
    /// </summary>
    public void SetUpBaseProgress(float progress) =>
        (_baseProgress.Value, _progressText.Text) = (progress, $"{Scalar.RoundToInt(progress * 100)}%");

    public void PlayLockSound() => SoundManager.Current.PlayOneShot(_lockButtonSound);
}
