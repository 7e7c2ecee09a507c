/*
 * Builds one row of widgets in its constructor and exposes them as properties, so that
 * WeaponDetails can wire them into its own component. The object itself is only a carrier: what
 * goes into the scene is Root.
 */
using Content.Ui;
using Engine.Ui;

namespace Content.Menu;

/// <summary>One value of a weapon or a character: its name, what it is and what it will be, over a bar.</summary>
internal sealed class StatRow
{
    private const float IconSize = 76;

    public StatRow()
    {
        Root = Widgets.Template("Stat", 0, 96);
        Icon = Root.Icon(null, IconSize).At(Anchor.Left);
        var body = Root.Node("Body").Filling(new Edges(IconSize + 18, 4, 0, 0));
        Line = body.Node("Line").AlongTop(52).AsRow(10);
        Name = Line.Label("", TextStyle.Strong with { Size = 28, Color = Theme.Muted }).InCapitals();
        Line.Spacer();
        Value = Line.Label("", TextStyle.Heading with { Size = 38 });
        Arrow = Line.Icon(Icons.Arrow, 30).Tinted(Theme.Good).SceneObject;
        NextValue = Line.Label("", TextStyle.Heading with { Size = 38, Color = Theme.Good });

        // Gain and value share one bar. The value's fill is made second and so lies over the
        // gain's: at 0.5 and 0.6 only the last tenth of the gain shows.
        var bar = body.Bar("Bar", Theme.Good, out var gain).AlongBottom(34);
        GainBar = gain.AsMeter();
        ValueBar = bar.BarFill(Theme.Accent).AsMeter();
    }

    public SceneObject Root { get; }
    public SceneObject Line { get; }
    public Image Icon { get; }
    public Label Name { get; }
    public Label Value { get; }
    public SceneObject Arrow { get; }
    public Label NextValue { get; }
    public Slider ValueBar { get; }
    public Slider GainBar { get; }
}
