using UiKit.View;

namespace Game.UI.Screen.View.GameScreen.Cutscene;

/// <summary>Black bars above and below the picture. They open from nothing to their authored height.</summary>
public sealed class CutsceneBarsView : UiView
{
    [Authored] internal SceneObject _top = null!, _bottom = null!;

    public float Opening
    {
        get => _top.LocalScale.Y;
        set => _top.LocalScale = _bottom.LocalScale = new Vector3(1, value, 1);
    }
}
