/*
 * Builds a sample dialog whose music, volume and buy controls report into one status label. AddTo
 * creates the canvas, the reopening button and the dialog, fills the dialog's body in order, and
 * only then subscribes the handlers, which capture the controls made before them. Closing just
 * deactivates the dialog's root, so reopening brings back the same controls with their state and
 * subscriptions.
 */
using Content.Ui;
using Engine.Ui;
using R3;

namespace Tests;

/// <summary>A dialog with one working control of each kind.</summary>
internal static class SampleDialog
{
    /// <summary>
    /// The order matters: a price follows from the position, and ThemeTests scrolls down to reach
    /// the last entry, the strongbox.
    /// </summary>
    private static readonly (Sprite Icon, string Name)[] Supplies =
    [
        (Icons.Heart, "First aid kit"), (Icons.Skull, "Hollow points"), (Icons.Gear, "Spare parts"), (Icons.Star, "Signal flare"),
        (Icons.Clock, "Timed charge"), (Icons.Lock, "Strongbox"),
    ];

    /// <summary>Adds a canvas with the dialog, and a button that brings it back, to a scene.</summary>
    public static void AddTo(Scene scene)
    {
        var canvas = scene.Add("UI").Add<Canvas>();
        var open = canvas.IconButton("Open", Icons.Settings).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin);
        var dialog = new Dialog(canvas, "Sample", "SUPPLY DROP");
        var close = dialog.AddCloseButton();
        var status = dialog.Body.Paragraph("Take what you need before <b><color=#FFA914>the horde</color></b> arrives.").Named("Status");
        var music = dialog.Body.FormRow(Icons.Music, "Music").Toggle("Music", on: true);
        var volume = dialog.Body.FormRow(Icons.Sound, "Volume").Slider("Volume", 0.7f);
        var list = dialog.Body.Well().High(370).ScrollList("Supplies").Filling();
        var deploy = dialog.Body.Row().Button("Deploy", "DEPLOY", ButtonStyle.Main, Icons.Play);

        foreach (var (index, (icon, name)) in Supplies.Index())
        {
            var item = list.Content.Card(name).High(92).AsRow(padding: new Edges(Theme.Gap, 0));
            item.Icon(icon);
            item.Label(name).Aligned(Anchor.Left).Flexible();
            // The index starts at 0, so the first aid kit costs 250 and the strongbox, at index 5,
            // costs 1500.
            var buy = item.Button("Buy", $"{(index + 1) * 250}", ButtonStyle.Buy, Icons.Coin).Sized(220, 72);
            buy.Clicked.Subscribe(_ => status.Text = $"{name} taken.");
        }

        music.Changed.Subscribe(on => status.Text = on ? "Music is on." : "Music is off.");
        // The share runs as a fraction, so 0.7 reads as "Volume 70%."
        volume.Changed.Subscribe(share => status.Text = $"Volume {share * 100:0}%.");
        open.Clicked.Subscribe(_ => dialog.Root.SetActive(true));
        close.Clicked.Merge(deploy.Clicked).Subscribe(_ => dialog.Root.SetActive(false));
    }
}
