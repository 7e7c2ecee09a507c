/*
 * Makes a supply machine in two halves that share one origin. Draw adds the fixed shape, with
 * tray, posts, hopper and button stand, to a piece of the place; Build returns the live objects, a
 * spawner in the mouth and the button that starts it. Both have to be placed at the same pose, or
 * the button leaves its stand and items miss the tray.
 */
using Content.Effects;
using Content.Modelling;
using Content.Places;
using Content.Sound;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Rendering;
using Engine.Sound;
using Game;
using Korvan;
using Korvan.Examples;

namespace Content.FiringRange;

/// <summary>A hopper that drops one of every item onto a tray when its button is pressed. It is used from -z.</summary>
internal static class SupplyChute
{
    private const float TrayHeight = 0.6f;

    /// <summary>
    /// Read by both halves: Draw sets the stand here and Build the button. The stand reaches 1.1
    /// and the button spans 1.0 to 1.4, so they overlap by 0.1.
    /// </summary>
    private static readonly Vector3 Console = new(1.9f, 1.2f, -0.7f);

    public static void Draw(Piece piece)
    {
        var (mesh, metal) = (piece.Mesh, SurfaceLibrary.Metal);
        mesh.Paint(Palette.Iron);
        piece.Block(Vector3.Up * TrayHeight / 2, new Vector3(2.8f, TrayHeight, 1.7f), metal, 0.04f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Paint(Palette.Warning);
            // The long rims end flush with the tray at z = 0.85 and begin at 0.77; the short ones
            // are 1.54 long, exactly the space between them. The posts start at x = 1.4, where the
            // tray ends.
            piece.Block(new Vector3(0, TrayHeight + 0.06f, side * 0.81f), new Vector3(2.8f, 0.12f, 0.08f), metal);
            piece.Block(new Vector3(side * 1.36f, TrayHeight + 0.06f, 0), new Vector3(0.08f, 0.12f, 1.54f), metal);
            mesh.Paint(Palette.Steel);
            piece.Block(new Vector3(side * 1.48f, 1.6f, 0.3f), new Vector3(0.16f, 3.2f, 0.16f), metal);
        }

        mesh.Paint(Palette.Olive);
        piece.Block(Vector3.Up * 2.85f, new Vector3(2.8f, 0.9f, 1.5f), metal, 0.08f);
        mesh.Paint(Palette.Gunmetal).Box(Vector3.Up * 2.3f, new Vector3(2.3f, 0.25f, 1), 0.08f);
        // The lettering lies 0.02 in front of the hopper's face at -0.75.
        mesh.Paint(Palette.White, glow: 0.5f).Text("SUPPLIES", new Vector3(0, 2.85f, -0.77f), 0.34f, 2.3f);
        mesh.Paint(Palette.Iron).Box(Console with { Y = 0.55f }, new Vector3(0.12f, 1.1f, 0.12f));
    }

    public static SceneObject Build()
    {
        var root = new SceneObject("Supply chute");
        // At 1.9 the mouth is below the hopper's lip, which ends at 2.175, and well above the tray
        // at 0.6, so items appear in the open and fall.
        var mouth = root.AddChild("Mouth", Vector3.Up * 1.9f);
        mouth.Layer = GameLayers.FirstPerson;
        mouth.Add(new BoxCollider { Size = new(1.6f, 0.1f, 0.5f), IsTrigger = true });
        mouth.Add(new AudioSource { SpatialBlend = 1, MinDistance = 5 });
        // The list is filled from RangeItems.All when the chute is built, with one pickup for each
        // item, so a new item there needs no change here.
        var spawner = mouth.Add(new ItemSpawner
        {
            m_ItemsToSpawn = [.. RangeItems.All.Select(item => new ItemSpawner.ItemToSpawn(Pickups.Of(item), 1))],
            m_RandomRotation = new(10, 180, 60),
            m_ParticleEffects = new SceneObject("Puff").Add(EffectParts.Dust(3, Palette.Cream, speed: 0.6f, size: 0.4f)),
            m_CanSpawnDelay = 5,
            m_InitialItemSpawnDelay = 0.2f,
            m_DelayBetweenItemSpawns = 0.18f,
            m_ItemDestroyDelay = 60,
            m_StartSpawnAudio = new(InterfaceSounds.Chest),
            m_EndSpawnAudio = new(InterfaceSounds.Pickup),
        });

        var button = root.AddChild("Button", Console).MadeOf(SurfaceLibrary.Plating);
        var size = new Vector3(0.4f, 0.4f, 0.2f);
        button.Add(new BoxCollider { Size = size });
        // The red knob runs from the centre to z = -0.16 and so stands 0.06 out of the housing on
        // the user's side.
        button.Add<MeshRenderer>().Mesh = new MeshBuilder().Paint(Palette.Warning).Box(default, size, 0.03f)
            .Paint(Palette.Danger, glow: 0.6f).Cylinder(default, Vector3.Forward * -0.16f, 0.12f, 12).Build();
        // Asking for the largest integer keeps the request independent of how many items the list
        // holds.
        button.Add(new InteractiveObject
        {
            m_InteractionText = "Order supplies",
            m_InteractionEvent = () => spawner.SpawnItems(int.MaxValue),
            m_InteractionAudio = new() { InteractionStartAudio = new(InterfaceSounds.Click) },
        });
        return root;
    }
}
