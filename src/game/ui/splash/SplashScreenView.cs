using UiKit.View;

namespace Game.UI.Screen.View;

/// <summary>Covers the screen while the game or a level loads.</summary>
public sealed class SplashScreenView : UiView;
