/*
 * Switches a button between full opacity with clicks accepted and half opacity with clicks
 * refused, always changing both together, and can hide the whole object.
 */
using Engine.Ui;

namespace Game.UI.Screen.View.MainScreen.Shop;

/// <summary>A button that fades while it cannot be used.</summary>
public sealed class StateButton : Component
{
    private const float FadedAlpha = 0.5f;

    [Authored] internal Button _activeButton = null!;
    [Authored] internal AlphaGroup _canvasGroup = null!;

    public void SetFadeActive(bool active) => (_canvasGroup.Alpha, _activeButton.Interactable) = (active ? 1 : FadedAlpha, active);

    public void TurnObjectActive(bool active) => SceneObject.SetActive(active);
}
