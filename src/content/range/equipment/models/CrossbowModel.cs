/*
 * Builds the crossbow as a body with two children, the string and the arrow, so that either can be
 * moved apart from the rest. The meshes are kept in static Lazy fields, drawn when first needed
 * and shared by later builds. Shapes are laid out with x across, y up and z towards the target.
 * String, arrow and limbs meet at points derived from Tip, RailY and LatchZ, so a change to those
 * constants moves all three together.
 */
using Content.Modelling;
using Content.Weapons;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.FiringRange;

/// <summary>A hunting crossbow, drawn and loaded.</summary>
internal static class CrossbowModel
{
    /// <summary>The string goes slack as its depth is scaled down.</summary>
    public const string Bowstring = "Bowstring", Arrow = "Arrow";
    public const float SightHeight = 0.15f, ArrowLength = 0.46f;

    public static readonly Vector3 Forend = new(0, 0.04f, 0.27f);

    private const float RailY = 0.092f, LatchZ = 0.12f;

    private static readonly Vector3 Tip = new(0.27f, RailY, 0.36f);
    private static readonly Lazy<Mesh> Body = MeshOf("Crossbow", DrawBody), ArrowMesh = MeshOf(Arrow, DrawArrow);
    private static readonly Lazy<Mesh> StringMesh = MeshOf(Bowstring, mesh => mesh.Mirror(_ =>
        mesh.Paint(Palette.Cream).Cylinder(new(Tip.X, 0, 0), new(0, 0, LatchZ - Tip.Z), 0.0028f, sides: 5)));

    public static SceneObject Build()
    {
        var bow = Part(Body);
        // The mesh's origin is midway between the limb tips, at z 0.36, and its middle lies 0.24
        // behind that, at LatchZ. Scaling z about this origin slackens the string while both ends
        // stay on the tips.
        bow.AddChild(Part(StringMesh, Tip with { X = 0 }));
        // The arrow's origin is its point, so adding ArrowLength puts the tail on the latch: the
        // point lands at 0.12 + 0.46 = 0.58.
        bow.AddChild(Part(ArrowMesh, new Vector3(0, RailY, LatchZ + ArrowLength)));
        return bow;
    }

    /// <summary>Its point is at the origin.</summary>
    public static SceneObject BuildArrow() => Part(ArrowMesh);

    public static void DrawArrow(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Wood.Shade(1.3f)).Cylinder(new(0, 0, -ArrowLength), new(0, 0, -0.04f), 0.005f, sides: 6);
        mesh.Paint(Palette.Chrome).Turned(Vector2.Zero, 4, new(0.005f, -0.06f), new(0.014f, -0.045f), new(0, 0));
        mesh.Around(Vector2.Zero, 3, () => mesh.Paint(Palette.Orange, glow: 0.3f)
            .Profile([new(-0.45f, 0), new(-0.37f, 0), new(-0.41f, 0.017f), new(-0.45f, 0.02f)], 0.0016f));
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Palette.WoodDark);
        mesh.Paint(Palette.Wood).Profile([new(-0.28f, -0.045f), new(-0.04f, 0.038f), new(0.1f, 0.04f), new(0.16f, 0.016f), new(0.38f, 0.02f),
            new(0.48f, 0.05f), new(0.48f, 0.078f), new(-0.28f, 0.072f)], 0.04f, 0.008f);
        mesh.Paint(Blued).Box(new(0, 0.081f, 0.28f), new(0.026f, 0.01f, 0.42f), 0.002f)
            .Box(new(0, 0.088f, 0.07f), new(0.034f, 0.032f, 0.09f), 0.006f)
            .Box(new(0, 0.066f, 0.47f), new(0.075f, 0.04f, 0.04f), 0.006f);
        // Ten boxes, 0.014 from the centre, form the ring. Each is a little wider than a tenth of
        // the circle, which closes the corners.
        mesh.Around(new Vector2(0, SightHeight), 10, () => mesh.Paint(Palette.Brass).Box(new(0, 0.014f, 0.06f), new(0.0102f, 0.003f, 0.008f)));
        mesh.Paint(Palette.Brass).Box(new(0, 0.119f, 0.06f), new(0.006f, 0.034f, 0.008f));
        mesh.Paint(Palette.Steel)
            .Tube([new(-0.03f, 0.06f, 0.48f), new(-0.05f, 0.05f, 0.57f), new(0.05f, 0.05f, 0.57f), new(0.03f, 0.06f, 0.48f)], 0.005f);
        mesh.Mirror(_ =>
        {
            Vector3 root = new(0.02f, 0.068f, 0.47f), bend = new(0.13f, 0.076f, 0.455f), outer = new(0.21f, 0.085f, 0.415f);
            mesh.Paint(Palette.Olive).Beam(root, bend, 0.014f, 0.036f, 0.003f).Beam(bend, outer, 0.012f, 0.03f, 0.003f)
                .Beam(outer, Tip, 0.01f, 0.022f, 0.003f);
            // An upright pin at the limb's end, centred on the spot where the string's end lies.
            mesh.Paint(Palette.Brass).Cylinder(Tip - Vector3.Up * 0.014f, Tip + Vector3.Up * 0.014f, 0.011f);
        });
    }
}
