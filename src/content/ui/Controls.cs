using Core.Haptic.Utils;
using Engine.Inputs;
using Engine.Ui;

namespace Content.Ui;

/// <summary>What a button is for, which gives it its colour.</summary>
public enum ButtonStyle
{
    Plain,

    /// <summary>The one main action of a screen.</summary>
    Main,
    Buy,
    Ad,
    Danger,
}

/// <summary>
/// Adds controls in the manner of <see cref="Widgets"/>. Their names are what tests and bots click them by.
/// Buttons and toggles come with an <see cref="EffectUIMarker"/>.
/// </summary>
public static class Controls
{
    /// <summary>The desktop's key for going back: it closes the topmost pop-up, as the pause menu's close button does a level's.</summary>
    public const Key BackKey = Key.Escape;

    private const float ButtonWidth = 340, ButtonHeight = 104, SmallCorners = 0.7f;

    extension(SceneMember parent)
    {
        /// <summary>A key with a caption, an icon or both.</summary>
        public Button Button(string name, string? caption, ButtonStyle style = ButtonStyle.Plain, Sprite? icon = null)
        {
            var button = parent.BareButton(name, Skins.Button(ColorOf(style))).Sized(ButtonWidth, ButtonHeight);
            button.Face.AsRow(10, new Edges(24, 10 + Skins.ButtonLip, 24, 10), stretch: true);
            if (icon is not null)
                button.Face.Icon(icon, 58);
            if (caption is not null)
                button.Face.Label(caption, TextStyle.Heading);
            return button;
        }

        public Button IconButton(string name, Sprite icon, ButtonStyle style = ButtonStyle.Plain, float size = 96)
        {
            var button = parent.BareButton(name, Skins.Button(ColorOf(style))).Sized(size, size);
            button.Face.Icon(icon, size * 0.6f).CenteredAt(Anchor.Center, 0, Skins.ButtonLip / 2);
            return button;
        }

        /// <summary>A quiet choice beside the main one: only words.</summary>
        public Button TextButton(string name, string caption)
        {
            var button = parent.BareButton(name).Sized(ButtonWidth, 64);
            button.Face.Label(caption).Tinted(Theme.Muted).Filling();
            return button;
        }

        /// <summary>A button with nothing on it but a background, if that. Fill its <c>Face</c>.</summary>
        public Button BareButton(string name, Sprite? background = null)
        {
            var button = WithFace(parent.Node(name).Add<Button>());
            if (background is not null)
                button.Face.Add(new Image { Sprite = background });
            return button;
        }

        public Toggle Toggle(string name, bool on = false)
        {
            var toggle = WithFace(parent.Node(name).Sized(168, 68).Add<Toggle>());
            toggle.Face.Well().Filling();
            toggle.ShownWhenOn = Side("ON", Anchor.Right, Theme.Accent);
            toggle.ShownWhenOff = Side("OFF", Anchor.Left, Theme.Steel);
            toggle.Value = on;
            return toggle;

            SceneObject Side(string word, Vector2 end, Color color)
            {
                var knob = toggle.Face.Knob(color).Named(word).Sized(100, 68).At(end).AsRow(padding: new Edges(0, 6, 0, 0));
                knob.Label(word, TextStyle.Heading with { Size = 28 });
                return knob.SceneObject;
            }
        }

        public Slider Slider(string name, float value = 0)
        {
            var slider = WithFace(parent.Node(name).Sized(400, 68).Add<Slider>(), swell: 0);
            slider.Face.Bar("Track", Theme.Accent, out var fill).Between(Anchor.Left, Anchor.Right, new Edges(0, -15));
            var rail = slider.Face.Node("Rail").Filling(new Edges(20, 0));
            slider.Handle = rail.Knob(Theme.Muted).Sized(42, 64).UiRect;
            (slider.FillImage, slider.Value) = (fill, value);
            return slider;
        }

        public TextField TextField(string name, string hint = "")
        {
            var field = parent.Well(name).Sized(600, 68).SceneObject.Add<TextField>();
            field.Placeholder = Line(hint).Tinted(Theme.Steel).SceneObject;
            field.Label = Line("");
            field.Label.ReadsTags = false;
            return field;

            Label Line(string text) => field.Label(text, TextStyle.Body).Aligned(Anchor.Left).Filling(new Edges(Theme.Gap, 0));
        }

        /// <summary>A list that starts at its top or left. Add the items to its <c>Content</c>, which stretches them across.</summary>
        public ScrollView ScrollList(string name, Axis direction = Axis.Vertical, float spacing = 10, float padding = 10)
        {
            var view = parent.ScrollArea(name, direction);
            view.Content.Fitted(width: direction == Axis.Horizontal, height: direction == Axis.Vertical).SceneObject
                .Add(new StackLayout { Direction = direction, Spacing = spacing, Padding = padding, StretchesAcross = true });
            return view;
        }

        /// <summary>A scroll view whose <c>Content</c> has no layout: give that a length, or a grid to fit.</summary>
        public ScrollView ScrollArea(string name, Axis direction = Axis.Vertical)
        {
            const float Gutter = 20;
            var vertical = direction == Axis.Vertical;
            var root = parent.Node(name).Sized(600, 400);
            var viewport = root.Node("Viewport").Filling(vertical ? new Edges(0, 3, Gutter, 3) : new Edges(3, Gutter, 3, 0)).Add<RectMask>();
            var content = viewport.Node("Content").At(vertical ? Anchor.Top : Anchor.Left)
                .Between(vertical ? Anchor.TopLeft : Anchor.BottomLeft, vertical ? Anchor.TopRight : Anchor.TopLeft);
            var track = vertical
                ? root.Node("Track").Between(Anchor.BottomRight, Anchor.TopRight, new Edges(-Gutter, 12, 10, 12))
                : root.Node("Track").Between(Anchor.BottomLeft, Anchor.BottomRight, new Edges(12, 10, 12, -Gutter));
            var thumb = track.Image("Thumb", Skins.Strip).Tinted(Theme.Steel).Filling();
            return root.Add(new ScrollView { Direction = direction, Content = content.UiRect, Thumb = thumb.UiRect });
        }

        /// <summary>A line of a form: an icon and a caption on the left. Add its control to it.</summary>
        public SceneObject FormRow(Sprite icon, string caption)
        {
            var row = parent.Row().Named(caption + " row");
            row.Icon(icon, 60);
            row.Label(caption, TextStyle.Strong with { Size = 36 }).Aligned(Anchor.Left).Flexible();
            return row;
        }

        private Image Knob(Color color) => parent.Node("Knob").Add(new Image { Sprite = Skins.Button(color), BorderScale = SmallCorners });
    }

    extension(Button button)
    {
        /// <summary>
        /// Lets <see cref="BackKey"/> click the button, whenever the pointer could. Only for one that closes its pop-up and does
        /// nothing else: never one that buys, takes, confirms or starts.
        /// </summary>
        public Button AsWayBack()
        {
            button.Shortcut = BackKey;
            return button;
        }
    }

    extension(Control control)
    {
        /// <summary>The part of a control that swells and brightens under the pointer.</summary>
        public SceneObject Face => control.Require<ControlFeedback>().Face.SceneObject;

        /// <summary>The first text on a control.</summary>
        public Label Caption =>
            control.GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{control} has no caption.");
    }

    private static T WithFace<T>(T control, float swell = 0.04f) where T : Control
    {
        var face = control.Node("Face").Filling().Add<AlphaGroup>();
        control.SceneObject.Add(new ControlFeedback { Control = control, Face = face, Swell = swell });
        if (control is not Engine.Ui.Slider)
            control.SceneObject.Add<EffectUIMarker>();
        return control;
    }

    private static Color ColorOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Main => Theme.Accent,
        ButtonStyle.Buy => Theme.Good,
        ButtonStyle.Ad => Theme.Info,
        ButtonStyle.Danger => Theme.Danger,
        _ => Theme.Steel,
    };
}
