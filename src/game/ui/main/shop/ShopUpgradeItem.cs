/*
 * Shows one weapon value as a pair of bars, a rounded number and optional up or down markers. Each
 * public Set method for values picks the bar proportions, the colour of the second bar and the
 * markers, and leaves the writing to SetBars, SetValues and SetMarkers. Proportions run from 0 to
 * 1, while values are shown as numbers.
 */
using Engine.Ui;
using Game.Weapon.Descriptor;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.Shop;

/// <summary>One value of a weapon, with a bar for what it is and a second for what it is compared with.</summary>
public sealed class ShopUpgradeItem : UiView
{
    [Authored] internal Slider _currentUpgradeSlider = null!, _extraValueSlider = null!;
    [Authored] internal Label _currentValue = null!, _upgradedValues = null!, _description = null!;
    [Authored] internal Image _upgradeIcon = null!, _extraValueProgressBarImage = null!;
    [Authored] internal SceneObject _additionalUpdateItems = null!, _upStatMarker = null!, _downStatMarker = null!;
    [Authored] internal Color _increaseStatsColor, _decreaseStatsColor;

    public void SetIcon(Sprite? sprite) => _upgradeIcon.Sprite = sprite;

    public void SetDescription(string description) => _description.Text = description;

    public void SetInfo(float extraProportion, float currentProportion, float currentValue, float extraValue)
    {
        // The caller adds a fixed step to the current proportion, which can pass the end of the
        // bar: 0.98 + 0.05 gives 1.03, held to 1.
        SetBars(currentProportion, Scalar.Clamp01(extraProportion), _increaseStatsColor);
        SetValues(currentValue, extraValue);
        SetMarkers(up: false, down: false);
    }

    public void SetNoUpgradeInfo(UpgradePartDescriptor part)
    {
        // With no next level the main bar is full, the second is empty, and SetValues hides the
        // upgraded number.
        SetBars(1, 0, _increaseStatsColor);
        SetValues(part.Value);
    }

    public void SetCurrentWeaponHasAdvantages(float selected, float equipped, float value)
    {
        // The equipped weapon fills the main bar and the selected one the second; the method below
        // swaps the two.
        SetBars(equipped, selected, _increaseStatsColor);
        SetValues(value);
        SetMarkers(up: true, down: false);
    }

    public void SetAnotherWeaponHasAdvantages(float selected, float equipped, float value)
    {
        SetBars(selected, equipped, _decreaseStatsColor);
        SetValues(value);
        // Equal values get no marker at all.
        SetMarkers(up: false, down: selected != equipped);
    }

    private void SetBars(float current, float extra, Color extraColor) =>
        (_currentUpgradeSlider.Value, _extraValueSlider.Value, _extraValueProgressBarImage.Color) = (current, extra, extraColor);

    /// <summary>
    /// Leaving out upgraded blanks the second number and hides its container.
    /// </summary>
    private void SetValues(float current, float? upgraded = null)
    {
        _currentValue.Text = $"{Scalar.RoundToInt(current)}";
        _upgradedValues.Text = upgraded is { } next ? $"{Scalar.RoundToInt(next)}" : "";
        _additionalUpdateItems.SetActive(upgraded is not null);
    }

    private void SetMarkers(bool up, bool down)
    {
        _upStatMarker.SetActive(up);
        _downStatMarker.SetActive(down);
    }
}

public sealed class ShopUpgradeItemCollection : UiCollection<ShopUpgradeItem>;
