using Engine.Ui;

namespace Game.Player.Controller.Health;

/// <summary>The player's own health bar, which stays hidden while the HUD shows the health.</summary>
public sealed class PlayerHealthBarController : Component
{
    [Authored] internal Canvas _playerCanvas = null!;
    [Authored] internal Slider _healthSlider = null!;

    public void HideHealth() => SetVisible(false);

    public void ShowHealth(float healthProportion)
    {
        SetVisible(true);
        _healthSlider.Value = healthProportion;
    }

    private void SetVisible(bool visible)
    {
        SceneObject.SetActive(visible);
        _playerCanvas.Enabled = visible;
    }
}
