/*
 * Draws ammunition as single rounds, spent casings, filled boxes and a quiver. Small drawing
 * methods are combined: a round is a case with a bullet on top, and a box repeats whichever round
 * it is given. The public methods wrap the cached meshes in new scene objects, while DrawShell is
 * also open to other models that need shells in their own mesh.
 */
using Content.Modelling;
using Content.Weapons;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.FiringRange;

/// <summary>Ammunition, by the box and by the round. Single rounds lie along z with their base at the origin.</summary>
internal static class SupplyModels
{
    private static readonly Lazy<Mesh> ShellMesh = MeshOf("Shell", DrawShell);
    private static readonly Lazy<Mesh> CasingMesh = MeshOf("Casing", mesh => DrawCase(mesh, length: 0.04f));
    private static readonly Lazy<Mesh> RifleBox = MeshOf("RifleRounds", mesh => DrawBox(mesh, Palette.Olive, top => DrawRound(top, 0.06f)));
    private static readonly Lazy<Mesh> RevolverBox =
        MeshOf("RevolverRounds", mesh => DrawBox(mesh, Palette.Navy, top => DrawRound(top, 0.04f)));
    private static readonly Lazy<Mesh> ShellBox = MeshOf("Shells", mesh => DrawBox(mesh, Palette.Wine, DrawShell));
    private static readonly Lazy<Mesh> LongRound = MeshOf("RifleRound", mesh => DrawRound(mesh, 0.036f));
    private static readonly Lazy<Mesh> ShortRound = MeshOf("RevolverRound", mesh => DrawRound(mesh, 0.024f));
    /// <summary>
    /// Only the thickness is tripled. Length runs along z, whose scale stays 1, so the bolt is
    /// still 0.46 long.
    /// </summary>
    private static readonly Lazy<Mesh> StoutBoltMesh = MeshOf("Bolt", mesh =>
    {
        using (mesh.At(scale: new Vector3(3, 3, 1)))
            CrossbowModel.DrawArrow(mesh);
    });

    private static readonly Lazy<Mesh> QuiverMesh = MeshOf("Bolts", DrawQuiver);

    public static SceneObject Shell() => Part(ShellMesh);

    public static SceneObject Casing() => Part(CasingMesh);

    public static SceneObject RifleRound() => Part(LongRound);

    public static SceneObject RevolverRound() => Part(ShortRound);

    /// <summary>Thick enough to be seen in a small icon.</summary>
    public static SceneObject StoutBolt() => Part(StoutBoltMesh);

    public static SceneObject RifleRounds() => Part(RifleBox);

    public static SceneObject RevolverRounds() => Part(RevolverBox);

    public static SceneObject Shells() => Part(ShellBox);

    public static SceneObject Bolts() => Part(QuiverMesh);

    public static void DrawShell(MeshBuilder mesh) => mesh
        .Paint(Palette.Brass.Shade(1.2f)).Collar(Vector2.Zero, 0.0105f, 0, 0.015f, sides: 8)
        .Paint(Palette.Danger).Collar(Vector2.Zero, 0.0098f, 0.014f, 0.062f, sides: 8);

    /// <summary>
    /// The wall is straight for four fifths of the length, then narrows to the mouth. With length
    /// 0.04 the narrowing starts at 0.032.
    /// </summary>
    private static void DrawCase(MeshBuilder mesh, float length) => mesh.Paint(Palette.Brass.Shade(1.3f), glow: 0.15f)
        .Turned(Vector2.Zero, 6, new(0.0065f, 0), new(0.0065f, length * 0.8f), new(0.0045f, length));

    private static void DrawRound(MeshBuilder mesh, float length)
    {
        DrawCase(mesh, length);
        // The bullet starts with the radius and height of the case's mouth; if one changes without
        // the other, a step or gap appears. It adds 0.02, so a case of 0.036 makes a round of
        // 0.056.
        mesh.Paint(Palette.Rust.Shade(1.4f))
            .Turned(Vector2.Zero, 6, new(0.0045f, length), new(0.004f, length + 0.008f), new(0, length + 0.02f));
    }

    private static void DrawBox(MeshBuilder mesh, Color color, Action<MeshBuilder> drawRound)
    {
        mesh.Paint(color.Shade(1.3f)).Box(Vector3.Zero, new(0.13f, 0.11f, 0.22f), 0.008f);
        mesh.Paint(Palette.Warning).Box(new(0, -0.005f, 0), new(0.133f, 0.03f, 0.15f));
        for (var i = 0; i < 10; i++)
        {
            // Two columns and five rows: i % 2 picks the column and the whole-number division i /
            // 2 the row. For i = 7 that gives x 0.028 and z 0.04. The turn of -90 stands the
            // rounds upright, and they start inside the box, whose top is at y 0.055.
            using (mesh.At(new Vector3(i % 2 * 0.056f - 0.028f, 0.03f, i / 2 * 0.04f - 0.08f), new Vector3(-90, 0, 0), new Vector3(1.5f)))
                drawRound(mesh);
        }
    }

    private static void DrawQuiver(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Leather).Collar(Vector2.Zero, 0.046f, -0.08f, 0.24f, sides: 8);
        mesh.Paint(Palette.Brass).Collar(Vector2.Zero, 0.05f, -0.08f, -0.06f, sides: 8).Collar(Vector2.Zero, 0.05f, 0.18f, 0.2f, sides: 8);
        mesh.Around(Vector2.Zero, 4, () =>
        {
            // Points go in first, stopping at z 0.22 inside the front end at 0.24. The tails reach
            // z -0.24, so the feathers show 0.07 and more behind the quiver's back edge at -0.08.
            using (mesh.At(0, 0.026f, 0.22f))
                CrossbowModel.DrawArrow(mesh);
        });
    }
}
