using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Damage;

/// <summary>The pictures that flash over the whole screen when the player is hurt.</summary>
public sealed class DamageView : UiView
{
    [Authored] internal Image _bloodMask = null!, _grenadeMask = null!;
    [Authored] internal DamageViewModel _bloodInfo = new(), _grenadeInfo = new();
}

/// <summary>How strongly one of them flashes at least, and for how many seconds.</summary>
public sealed class DamageViewModel
{
    [Authored] internal float _minAlpha = 0.4f, _fadeInTime = 0.5f, _fadeOutTime = 0.3f, _fadeOutPause = 0.01f;
}
