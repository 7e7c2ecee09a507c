/*
 * Registers two supply crates in the catalog, each as an animated prefab and as a still picture.
 * Both come from Model, which hangs a lid mesh on a chest mesh, so the two views of a crate match.
 * Staged puts the model under a root with an animator and a camera, and the Opening clip then
 * moves the parts by name. The names "Crate" and "Lid" in Model must therefore stay the same as
 * those in the clip.
 */
using Content.Dialogs;
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using Engine.Tweening;
using Game.LootBox.Ui.Presenter;
using Game.Render.Controller;

namespace Content.Offers;

/// <summary>The supply crates: they drop in, rattle and burst open.</summary>
public static class Crates
{
    /// <summary>
    /// The chest stands on y = 0, centred in x and z, with its front at -Depth / 2 and the hinge at
    /// +Depth / 2.
    /// </summary>
    private const float Width = 1.5f, Height = 0.72f, Depth = 0.9f;
    /// <summary>
    /// Phases of the 1.5 second clip: the crate lands at 0.33 s, starts to rattle at 0.6 s and
    /// opens at 1.08 s.
    /// </summary>
    private const float Lands = 0.22f, Rattles = 0.4f, Opens = 0.72f;

    private static readonly AnimationClip Opening = AnimationClip.Once(LootBoxPresenter.ANIMATION_STATE_NAME, 1.5f, (phase, pose) =>
    {
        // Half a sine wave, in degrees, between landing and rattling. At its peak, phase 0.31, the
        // crate is 14 percent wider and 21 percent lower.
        var squash = Scalar.Sin(Scalar.InverseLerp(Lands, Rattles, phase) * 180) * 0.14f;
        // Ten swings per whole clip, growing from nothing until the lid opens, when the test cuts
        // them off.
        var rattle = phase < Opens ? Scalar.InverseLerp(Rattles, Opens, phase) * Scalar.Sin(phase * 3600) : 0;
        // OutBack overshoots and settles, so the lid swings a little past 108 degrees before it
        // rests there, at phase 0.92.
        var open = Ease.OutBack.Apply(Scalar.InverseLerp(Opens, 0.92f, phase));
        // InQuad speeds the fall up: halfway to landing the crate is still at 2.4 * (1 - 0.25) =
        // 1.8. The lid takes the rattle's absolute value, so it lifts on both swings and does not
        // press into the chest.
        pose.Move("Crate", 0, 2.4f * (1 - Ease.InQuad.Apply(phase / Lands)), 0)
            .Scale("Crate", new Vector3(1 + squash, 1 - squash * 1.5f, 1 + squash))
            .Turn("Crate", 0, 0, rattle * 5)
            .Turn("Lid", open * 108 + MathF.Abs(rattle) * 6);
    });

    public static void Register(ResourceCatalog catalog)
    {
        Register(catalog, "SimpleLootBox", Palette.Olive.Shade(1.15f), Palette.Gunmetal, "SUPPLY");
        Register(catalog, "LargeLootBox", Color.Hex(0x7B3FC4), Palette.Brass, "ELITE");
    }

    /// <summary>
    /// The name completes both paths, as in "Prefab/Render/pfSimpleLootBox". Each factory builds
    /// its own model, so the prefab and the picture share no scene objects.
    /// </summary>
    private static void Register(ResourceCatalog catalog, string name, Color paint, Color trim, string word) => catalog
        .Add($"Prefab/Render/pf{name}", () => Staged(name, Model(paint, trim, word)))
        .Add($"Texture/LootBox/tx{name}", () => ModelPicture.Of(Model(paint, trim, word), 320, 240, yaw: 0, pitch: 20));

    private static SceneObject Staged(string name, SceneObject crate)
    {
        // The root stays still while the clip moves its child, so the camera does not fall or
        // shake with the crate.
        var root = new SceneObject(name);
        root.AddChild(crate);
        root.Add(new RenderAnimationController
        {
            _animator = root.Add(new Animator { Graph = AnimationGraph.Of(Opening) }),
            _camera = RenderStage.AddCamera(root, new Vector3(0, 3, -5.2f), new Vector3(0, 0.8f, 0)),
        });
        return root;
    }

    private static SceneObject Model(Color paint, Color trim, string word)
    {
        var crate = new SceneObject("Crate") { LocalEuler = new Vector3(0, 22, 0) };
        crate.Add(new MeshRenderer { Mesh = Chest(paint, trim, word) });
        // The pivot lies on the chest's top back edge, which makes a turn of this object swing the
        // lid as on a hinge.
        crate.AddChild("Lid", new Vector3(0, Height, Depth / 2)).Add(new MeshRenderer { Mesh = Lid(paint, trim) });
        return crate;
    }

    private static Mesh Chest(Color paint, Color trim, string word)
    {
        var mesh = new MeshBuilder();
        mesh.Paint(paint).Box(new Vector3(0, Height / 2, 0), new Vector3(Width, Height, Depth), bevel: 0.04f);
        // The plate stands 0.015 out of the front and the word 0.02, so the letters clear it by
        // 0.005.
        mesh.Paint(paint.Shade(0.55f)).Box(new Vector3(0, 0.33f, -Depth / 2), new Vector3(0.86f, 0.3f, 0.03f), bevel: 0.01f);
        using (mesh.At(0, 0.33f, -Depth / 2 - 0.02f))
            mesh.Paint(Palette.Warning).Text(word, Vector3.Zero, 0.17f, maxWidth: 0.76f);

        mesh.Paint(trim).Box(new Vector3(0, 0.05f, 0), new Vector3(Width + 0.08f, 0.1f, Depth + 0.08f), bevel: 0.025f);
        // The trim paint set just above still applies to the straps and handles here.
        mesh.Mirror(_ =>
        {
            mesh.Box(new Vector3(0.55f, Height / 2, 0), new Vector3(0.13f, Height - 0.02f, Depth + 0.06f), bevel: 0.02f);
            mesh.Tube([new(0.74f, 0.5f, -0.18f), new(0.84f, 0.42f, -0.18f), new(0.84f, 0.42f, 0.18f), new(0.74f, 0.5f, 0.18f)], 0.025f);
        });
        mesh.DarkenFeet(0.4f);

        // The loot, hidden in the lid until that swings open.
        mesh.Paint(Palette.Fire, glow: 1).Quad(new Vector3(0, Height + 0.005f, 0), new Vector2(Width - 0.16f, Depth - 0.16f), Vector3.Up);
        // The fixed seed gives the same heap of coins in the prefab and in the picture.
        var scatter = new RandomSource(3);
        for (var coin = 0; coin < 44; coin++)
        {
            var at = new Vector3(scatter.Range(-0.56f, 0.56f), Height + scatter.Range(0.02f, 0.1f), scatter.Range(-0.26f, 0.26f));
            // The tilt is at most 0.8 against an upright 1, so the sum cannot vanish and coins
            // lean without turning over.
            var axis = (Vector3.Up + scatter.InSphere() * 0.8f).Normalized;
            mesh.Paint(Palette.Warning.Shade(scatter.Range(0.9f, 1.15f)), glow: 0.5f).Cylinder(at, at + axis * 0.025f, 0.085f);
        }

        return mesh.Build("Crate");
    }

    private static Mesh Lid(Color paint, Color trim)
    {
        // Modelled from the hinge: the lid reaches from z = 0 towards -Depth, not around its own
        // centre.
        var mesh = new MeshBuilder();
        mesh.Paint(paint.Shade(1.1f)).Box(new Vector3(0, 0.12f, -Depth / 2), new Vector3(Width + 0.06f, 0.24f, Depth + 0.06f), bevel: 0.06f);
        // Faces down, 0.003 below the lid's bottom so that the two surfaces do not flicker. It
        // comes into view as the lid opens.
        mesh.Paint(paint.Shade(0.55f)).Quad(new Vector3(0, -0.003f, -Depth / 2), new Vector2(Width - 0.2f, Depth - 0.2f), -Vector3.Up);
        mesh.Mirror(_ =>
        {
            mesh.Paint(trim).Box(new Vector3(0.55f, 0.13f, -Depth / 2), new Vector3(0.15f, 0.28f, Depth + 0.11f), bevel: 0.04f);
            mesh.Paint(Palette.Chrome).Box(new Vector3(0.55f, -0.02f, -Depth - 0.06f), new Vector3(0.1f, 0.22f, 0.05f), bevel: 0.015f);
        });
        return mesh.Build("Crate lid");
    }
}
