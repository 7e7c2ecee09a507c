using Content.Figures;
using Content.Modelling;
using Engine.Dynamics;
using Engine.Rendering;
using Game;
using Game.Allie.Controller;

namespace Content.Actors;

/// <summary>The doctor, who cowers in a blue ring until the player has dealt with the zombies.</summary>
internal static class AllyTemplate
{
    private static Mesh Ring => field ??= new MeshBuilder().Paint(Palette.Electric, glow: 1)
        .Hoop(radius: 0.95f, thickness: 0.1f, height: 0.08f, sides: 24).Build("AllyRing");

    public static SceneObject Build()
    {
        // Only blasts look for this collider. The figure's own are for its fall, and stop no shot.
        var ally = new SceneObject("Doctor") { Layer = GameLayers.Ally };
        ally.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.5f, Center = Vector3.Up * 0.75f, IsTrigger = true });
        ally.Add<AllieController>();

        var figure = new Figure(Survivors.Doctor, GameLayers.Corpse).Equipped();
        ally.AddChild(figure.Root);
        var ring = ally.AddChild("Ring").Add(new MeshRenderer { Mesh = Ring, CastsShadow = false });
        ally.Add(new AllyFall { _animator = figure.Animator, _ring = ring });
        return ally;
    }
}
