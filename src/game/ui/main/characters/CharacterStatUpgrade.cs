/*
 * Fills one stat row with a current value, an upgraded value and a bar for each. SetUpInfo turns
 * the upgrade marks on, so a caller whose value does not change has to call TurnOffUpgradeMark
 * after it, not before.
 */
using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.CharacterUpgrade;

/// <summary>One value of a character, as it is and as the next level would make it.</summary>
public sealed class CharacterStatUpgrade : UiView
{
    [Authored] internal Label _upgradeValue = null!, _currentValue = null!, _upgradeText = null!;
    [Authored] internal Slider _extraSlider = null!, _currentSlider = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal SceneObject _extraMarkers = null!;

    /// <summary>
    /// The extra proportion is where the longer bar ends, measured from zero, and not the
    /// difference from the current one.
    /// </summary>
    public void SetUpInfo(Sprite? icon, string upgradeValue, string currentValue, string name, float extraProportion, float currentProportion)
    {
        ShowUpgrade(true);
        (_icon.Sprite, _upgradeValue.Text, _currentValue.Text, _upgradeText.Text) = (icon, upgradeValue, currentValue, name);
        (_extraSlider.Value, _currentSlider.Value) = (extraProportion, currentProportion);
    }

    public void TurnOffUpgradeMark() => ShowUpgrade(false);

    private void ShowUpgrade(bool shown)
    {
        _extraMarkers.SetActive(shown);
        _upgradeValue.SceneObject.SetActive(shown);
    }
}

public sealed class CharacterStatUpgradeCollection : UiCollection<CharacterStatUpgrade>;
