using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.GameScreen;
using UiKit.Presenter;
using UiKit.View;

namespace Content.Hud;

/// <summary>What the HUD's builders share.</summary>
internal static class HudParts
{
    public static readonly TextStyle Number = TextStyle.Heading with { Italic = true };
    public static readonly TextStyle Caption = TextStyle.Heading with { Size = 26, Italic = true };

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle over the whole screen.</summary>
        public SceneObject Sheet(string name) => parent.Node(name).Filling();

        /// <summary>A bar with a dark rim, which can be read over any picture.</summary>
        public SceneObject Gauge(string name, float width, float height) =>
            parent.Image(name, Skins.Strip).Tinted(Theme.Ink.WithAlpha(0.85f)).Sized(width, height).SceneObject;

        /// <summary>A filling for a gauge, over its others.</summary>
        public Image GaugeFill(Color color, float rim = 4) =>
            parent.Node("Fill").Filling(rim).Add(new Image { Sprite = Skins.Strip, Color = color, FillMode = FillMode.Rightwards });

        /// <summary>Divides a gauge into equal parts.</summary>
        public void Notches(int parts)
        {
            for (var i = 1; i < parts; i++)
            {
                var along = (float)i / parts;
                parent.Image("Notch").Tinted(Theme.Ink.WithAlpha(0.55f)).Between(new(along, 0), new(along, 1), new Edges(-1.5f, 4));
            }
        }

        /// <summary>A list whose items are copied below this object.</summary>
        public TList ListOf<TList, TItem>(TItem template) where TList : UiCollection<TItem>, new() where TItem : UiView =>
            parent.Add(new TList { _collectionRoot = parent, _collectionPrefab = template });

        public T AsPopUp<T>(T view) where T : PopUpView
        {
            view._canvasGroup = parent.Add<AlphaGroup>();
            return parent.Add(view);
        }

        public SceneObject PoppingIn() => parent.Add(new PopIn { Group = parent.Add<AlphaGroup>() }).SceneObject;
    }
}
