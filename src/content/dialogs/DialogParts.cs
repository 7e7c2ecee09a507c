/*
 * Adds ready-made pieces to a scene object that the caller supplies, and returns what was added so
 * that the caller can go on adjusting it.
 */
using Content.Ui;
using Engine.Sound;
using Engine.Ui;

namespace Content.Dialogs;

/// <summary>Pieces that several dialogs are made of.</summary>
internal static class DialogParts
{
    public static AudioSource Speaker(this SceneObject owner, AudioClip clip, bool playsWhenShown = false) =>
        owner.Add(new AudioSource { Clip = clip, PlayOnEnable = playsWhenShown, SpatialBlend = 0 });

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Radiance(this SceneObject parent, Color color, float size)
    {
        var radiance = parent.Node("Radiance").CenteredAt(Anchor.Center).Sized(size, size);
        radiance.Image("Glow", Skins.Glow).Filling(size / 8).Tinted(color);
        // Only the rays get the turning component; the glow behind them stays still, and the
        // returned node holds both.
        radiance.Image("Rays", Skins.Rays).Filling().Tinted(color).SceneObject.Add<SlowTurn>();
        return radiance;
    }
}
