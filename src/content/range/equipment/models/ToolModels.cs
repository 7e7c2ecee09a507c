/*
 * Draws the hand-held tools, each as one mesh built when first needed, with the compass gaining a
 * second for its rose. Axe, grenade and syringe stand along y, the flashlight lies along z, and
 * the compass lies flat. The origin is where the hand grips, so moving a shape along its axis also
 * shifts it in the hand. Parts that touch are placed by matching numbers, not by any joining step,
 * so neighbours have to be changed together.
 */
using Content.Modelling;
using Content.Weapons;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.FiringRange;

/// <summary>What is held in one hand. The hand closes round the origin.</summary>
internal static class ToolModels
{
    public const string Rose = "Rose";
    public const float LensZ = 0.15f;

    private static readonly Lazy<Mesh> AxeMesh = MeshOf("Axe", DrawAxe), GrenadeMesh = MeshOf("Grenade", DrawGrenade);
    private static readonly Lazy<Mesh> SyringeMesh = MeshOf("Syringe", DrawSyringe), FlashlightMesh = MeshOf("Flashlight", DrawFlashlight);
    private static readonly Lazy<Mesh> CompassMesh = MeshOf("Compass", DrawCompass), RoseMesh = MeshOf(Rose, DrawRose);
    private static readonly Lazy<Mesh> LeverMesh = MeshOf("Lever", DrawLever);

    public static SceneObject Axe() => Part(AxeMesh);

    public static SceneObject Grenade() => Part(GrenadeMesh);

    /// <summary>
    /// The grenade's own mesh already contains a lever. This is a separate copy, in the same
    /// coordinates, so placed where the grenade is it covers the first exactly.
    /// </summary>
    public static SceneObject GrenadeLever() => Part(LeverMesh);

    public static SceneObject Syringe() => Part(SyringeMesh);

    public static SceneObject Flashlight() => Part(FlashlightMesh);

    public static SceneObject Compass()
    {
        var compass = Part(CompassMesh);
        // The rose is a child of its own so that it can turn. Its disc then spans y 0.007 to
        // 0.009, just above the case floor at 0.006, and its radius of 0.045 clears the wall at
        // 0.046.
        compass.AddChild(Part(RoseMesh, Vector3.Up * 0.009f));
        return compass;
    }

    private static void DrawAxe(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Wood.Shade(1.2f)).Profile([new(-0.026f, -0.11f), new(0.024f, -0.1f), new(0.018f, -0.05f), new(0.024f, 0.16f),
            new(0.018f, 0.42f), new(-0.018f, 0.42f), new(-0.012f, 0.16f), new(-0.02f, -0.05f)], 0.026f, 0.007f);
        mesh.Paint(Palette.Rubber).Box(new(0, 0.01f, 0), new(0.03f, 0.15f, 0.044f), 0.009f);
        mesh.Paint(Palette.Danger).Profile([new(-0.03f, 0.335f), new(0.04f, 0.335f), new(0.11f, 0.3f), new(0.11f, 0.415f), new(-0.03f, 0.405f)],
            0.032f, 0.006f).Limb(new(0, 0.372f, -0.025f), new(0, 0.35f, -0.13f), 0.027f, 0.002f, sides: 4);
        // The blade joins two outlines of four corners: a thick one sunk 0.002 into the head and a
        // nearly flat one at the cutting edge. Corners are listed in the same order in both, which
        // keeps the sides from twisting.
        mesh.Paint(Palette.Chrome).Skin(
        [
            [new(-0.011f, 0.304f, 0.108f), new(0.011f, 0.304f, 0.108f), new(0.011f, 0.411f, 0.108f), new(-0.011f, 0.411f, 0.108f)],
            [new(-0.001f, 0.282f, 0.145f), new(0.001f, 0.282f, 0.145f), new(0.001f, 0.422f, 0.152f), new(-0.001f, 0.422f, 0.152f)],
        ]);
    }

    private static void DrawGrenade(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Olive.Shade(1.2f))
            .Lathe([new(0.016f, -0.035f), new(0.03f, -0.015f), new(0.034f, 0.02f), new(0.029f, 0.052f), new(0.014f, 0.07f)], sides: 10);
        mesh.Paint(Palette.Warning).Cylinder(new(0, 0.044f, 0), new(0, 0.051f, 0), 0.0312f, sides: 10);
        mesh.Paint(Palette.Steel).Cylinder(new(0, 0.066f, 0), new(0, 0.092f, 0), 0.011f);
        DrawLever(mesh);
        // The pull ring hangs beside the fuse. Its centre is 0.024 out and its radius 0.013, so it
        // meets the fuse's surface at 0.011.
        using (mesh.At(new Vector3(-0.024f, 0.08f, 0)))
            mesh.Around(Vector2.Zero, 10, () => mesh.Paint(Palette.Chrome).Box(new(0, 0.013f, 0), new(0.0092f, 0.0025f, 0.0025f)));
    }

    private static void DrawLever(MeshBuilder mesh) => mesh.Paint(Palette.Chrome)
        .Beam(new(-0.01f, 0.094f, 0), new(0.02f, 0.09f, 0), 0.014f, 0.004f).Beam(new(0.02f, 0.09f, 0), new(0.038f, 0.03f, 0), 0.014f, 0.004f);

    private static void DrawSyringe(MeshBuilder mesh)
    {
        // The syringe is stacked end to end along y: needle, nozzle, barrel, glowing fluid, collar
        // and button. Each piece starts at the height where its neighbour stops, so a longer
        // barrel means moving those above it.
        mesh.Paint(Palette.White).Cylinder(new(0, -0.06f, 0), new(0, 0.055f, 0), 0.016f, sides: 10)
            .Cylinder(new(0, 0.1f, 0), new(0, 0.112f, 0), 0.017f, sides: 10);
        mesh.Paint(Palette.Toxic, glow: 0.7f).Cylinder(new(0, 0.055f, 0), new(0, 0.1f, 0), 0.014f, sides: 10);
        mesh.Paint(Palette.Danger).Cylinder(new(0, 0.112f, 0), new(0, 0.126f, 0), 0.01f)
            .Limb(new(0, -0.06f, 0), new(0, -0.085f, 0), 0.017f, 0.007f, 10);
        mesh.Paint(Palette.Chrome).Limb(new(0, -0.085f, 0), new(0, -0.135f, 0), 0.0022f, 0.001f, sides: 4);
    }

    private static void DrawFlashlight(MeshBuilder mesh)
    {
        var axis = Vector2.Zero;
        mesh.Paint(Palette.Warning).Turned(axis, 12, new(0.019f, -0.07f), new(0.019f, 0.085f), new(0.033f, 0.115f));
        mesh.Paint(Palette.Rubber).Collar(axis, 0.036f, 0.113f, LensZ).Collar(axis, 0.022f, -0.09f, -0.065f)
            .Collar(axis, 0.021f, 0.076f, 0.084f);
        mesh.Paint(Palette.Danger).Box(new(0, 0.02f, 0.06f), new(0.012f, 0.008f, 0.02f), 0.003f);
        // The lens ends 0.001 beyond the rim, which stops at LensZ, so its glowing face is not
        // level with the rim's end.
        mesh.Paint(Palette.Lamplight, glow: 0.6f).Collar(axis, 0.029f, LensZ - 0.01f, LensZ + 0.001f);
    }

    private static void DrawCompass(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Brass)
            .Lathe([new(0.046f, -0.012f), new(0.054f, -0.006f), new(0.054f, 0.013f), new(0.047f, 0.014f), new(0.046f, 0.006f)], 20);
        mesh.Paint(Palette.Danger, glow: 0.5f).Box(new(0, 0.014f, 0.051f), new(0.004f, 0.004f, 0.01f));
        // Around works about the z axis, so the quarter turn lays the carrying ring flat. Its
        // centre is 0.012 outside the case's radius of 0.054, which makes the two touch.
        using (mesh.At(new Vector3(0, 0, 0.066f), new Vector3(90, 0, 0)))
            mesh.Around(Vector2.Zero, 10, () => mesh.Paint(Palette.Brass).Box(new(0, 0.012f, 0), new(0.009f, 0.004f, 0.004f)));
    }

    private static void DrawRose(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Cream, glow: 0.25f).Cylinder(new(0, -0.002f, 0), Vector3.Zero, 0.045f, sides: 20);
        for (var point = 0; point < 8; point++)
        {
            // Even points are the main directions and lie 0.0006 higher than the odd ones, so they
            // cover them where they overlap near the centre. Point 0 is the longest and red, along
            // +z; point 2 is 0.035 long at 90 degrees, point 3 only 0.024 at 135.
            var (length, height) = point % 2 == 0 ? (point == 0 ? 0.042f : 0.035f, 0.0012f) : (0.024f, 0.0006f);
            using (mesh.At(0, height, 0, yaw: point * 45))
            {
                mesh.Paint(point == 0 ? Palette.Danger : point % 2 == 0 ? Palette.Navy : Palette.Steel)
                    .Face(Vector3.Zero, new(-0.007f, 0, 0.007f), new(0, 0, length), new(0.007f, 0, 0.007f));
            }
        }

        mesh.Paint(Palette.Brass).Sphere(Vector3.Zero, 0.004f);
    }
}
