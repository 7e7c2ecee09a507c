using Engine.Ui;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen;

/// <summary>An item of a list that shows for a moment and fades.</summary>
public abstract class PopUpView : UiView
{
    [Authored] internal AlphaGroup _canvasGroup = null!;
}
