using Engine.Ui;
using Rovan.Utils;

namespace UiKit.View;

/// <summary>The base of every screen, dialog and HUD view. It only displays and offers input streams; its presenter holds the logic.</summary>
public class UiView : Component
{
    [Authored]
    internal Canvas? _viewCanvas;

    /// <summary>The canvas on the view's object. A view without one gets one.</summary>
    public Canvas ViewCanvas => _viewCanvas ??= SceneObject.GetOrCreateComponent<Canvas>();

    public void Show(bool isShow) => SceneObject.SetActive(isShow);

    public void Hide() => Show(false);

    /// <summary>The object's own flag, whatever its parents' flags are.</summary>
    public bool IsShow() => SceneObject.ActiveSelf;
}
