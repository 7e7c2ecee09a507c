using Engine.Ui;

namespace UiKit.View;

/// <summary>A view with a body that can be faded as a whole.</summary>
public class UiViewCanvasGroup : UiView
{
    [Authored]
    public UiRect Body = null!;

    [Authored]
    public AlphaGroup CanvasGroup = null!;
}
