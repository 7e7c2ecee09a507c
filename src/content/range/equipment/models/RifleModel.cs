/*
 * Builds the carbine from a body mesh, a magazine and a bolt, plus empty children that mark where
 * the muzzle is and where casings and magazines leave. The body is drawn by one method that takes
 * the furniture colour, once for each of the two finishes, and Build puts together the sand one.
 * Magazine and bolt are separate children so that they can move on their own. Barrel, muzzle
 * device and marker share Bore and MuzzleZ, which keeps them in line.
 */
using Content.Modelling;
using Content.Weapons;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.FiringRange;

/// <summary>A carbine with a ring sight and a foregrip, in sand or in olive.</summary>
internal static class RifleModel
{
    public const string Magazine = "Magazine", Bolt = "Bolt";
    public const float SightHeight = 0.158f;

    public static readonly Vector3 Foregrip = new(0, -0.025f, 0.31f), Well = new(0, 0.01f, 0.125f);
    public static readonly Lazy<Mesh> Sand = MeshOf("Rifle", mesh => DrawBody(mesh, Color.Hex(0xB89A66)));
    /// <summary>
    /// Differs from Sand in furniture colour alone, so one mesh can stand in for the other without
    /// moving any child.
    /// </summary>
    public static readonly Lazy<Mesh> Olive = MeshOf("Rifle", mesh => DrawBody(mesh, Color.Hex(0x66784A)));

    private const float MuzzleZ = 0.6f;

    private static readonly Vector2 Bore = new(0, 0.075f);
    private static readonly Lazy<Mesh> MagazineMesh = MeshOf(Magazine, DrawMagazine);
    private static readonly Lazy<Mesh> BoltMesh = MeshOf(Bolt, mesh =>
        mesh.Paint(Palette.Chrome).Limb(new(-0.02f, 0.083f, 0.17f), new(-0.05f, 0.083f, 0.17f), 0.005f, 0.008f, sides: 8));

    public static SceneObject Build()
    {
        var gun = Part(Sand);
        // The magazine's top is 0.02 above its own origin, so at Well it reaches y 0.03, while the
        // housing ends at y 0. That hides the top 0.03 inside the gun.
        gun.AddChild(Part(MagazineMesh, Well));
        // The bolt is drawn in the gun's coordinates and needs no offset. Its rest position is
        // zero, near the front of the dark slot that runs from z 0.075 to 0.185.
        gun.AddChild(Part(BoltMesh));
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        gun.AddChild("CasingEjection", new Vector3(0.03f, 0.085f, 0.14f));
        gun.AddChild("MagazineEjection", Well - Vector3.Up * 0.25f);
        return gun;
    }

    public static SceneObject BuildMagazine() => Part(MagazineMesh);

    private static void DrawBody(MeshBuilder mesh, Color furniture)
    {
        mesh.TriggerGrip(furniture);
        mesh.Paint(Blued).Box(new(0, 0.073f, 0.08f), new(0.044f, 0.062f, 0.27f), 0.007f)
            .Box(new(0, 0.025f, 0.125f), new(0.038f, 0.05f, 0.08f), 0.004f);
        mesh.Paint(Polymer).Collar(Bore, 0.016f, -0.17f, -0.05f, sides: 8).Box(new(-0.022f, 0.083f, 0.13f), new(0.003f, 0.011f, 0.11f))
            .Box(new(0, 0.107f, 0.18f), new(0.02f, 0.008f, 0.44f));
        for (var i = 0; i < 18; i++)
            mesh.Box(new(0, 0.113f, -0.03f + i * 0.0245f), new(0.024f, 0.005f, 0.012f));

        mesh.Paint(furniture).Box(new(0, 0.07f, 0.315f), new(0.052f, 0.066f, 0.21f), 0.013f)
            .Profile([new(-0.29f, -0.03f), new(-0.25f, -0.03f), new(-0.14f, 0.055f), new(-0.14f, 0.097f), new(-0.29f, 0.097f)], 0.04f, 0.008f);
        mesh.Mirror(_ =>
        {
            // The slots stand 0.001 proud of the handguard's side, at x 0.027 against 0.026; flush
            // with it, the two surfaces would coincide.
            for (var i = 0; i < 4; i++)
                mesh.Paint(Palette.Soot).Box(new(0.025f, 0.072f, 0.25f + i * 0.044f), new(0.004f, 0.014f, 0.028f), 0.0015f);
        });
        mesh.Paint(Palette.Rubber).Box(new(0, 0.033f, -0.295f), new(0.044f, 0.134f, 0.016f), 0.005f)
            .Cylinder(Foregrip - Vector3.Up * 0.06f, Foregrip + Vector3.Up * 0.07f, 0.016f);
        mesh.Paint(Palette.Iron).Collar(Bore, 0.01f, 0.42f, MuzzleZ - 0.04f, sides: 8).Paint(Polymer)
            .Collar(Bore, 0.016f, MuzzleZ - 0.055f, MuzzleZ, 8);
        mesh.Paint(Palette.Danger).Box(new(-0.023f, 0.052f, 0.01f), new(0.004f, 0.007f, 0.022f), 0.001f);

        var sight = new Vector2(0, SightHeight);
        mesh.Paint(Polymer).Box(new(0, 0.124f, 0.07f), new(0.028f, 0.02f, 0.05f), 0.003f);
        mesh.Around(sight, 12, () => mesh.Paint(Polymer).Box(new(0, 0.024f, 0.07f), new(0.0142f, 0.004f, 0.03f)));
        mesh.Paint(Palette.Danger, glow: 1).Sphere(new Vector3(sight, 0.07f), 0.0013f, sides: 6, bands: 4);
        // A hair-thin post from the foot of the ring up to y 0.1565, just under the dot, so the
        // dot does not float. The ring, the dot and this post follow SightHeight, but the mount
        // below has a fixed height.
        mesh.Paint(Polymer).Box(new(0, SightHeight - 0.013f, 0.07f), new(0.0008f, 0.023f, 0.001f));
    }

    private static void DrawMagazine(MeshBuilder mesh)
    {
        mesh.Paint(Polymer).Profile([new(-0.032f, 0.02f), new(-0.03f, -0.07f), new(-0.008f, -0.15f), new(0.052f, -0.132f), new(0.034f, -0.065f),
            new(0.032f, 0.02f)], 0.027f, 0.004f);
        // The tilt matches the sloping bottom edge of the profile, which rises 0.018 over 0.06, or
        // about 17 degrees. Reshaping that edge means changing the angle too.
        mesh.Paint(Palette.Orange).Box(new(0, -0.143f, 0.022f), new(0.032f, 0.012f, 0.07f), new Vector3(-17, 0, 0), 0.003f);
        mesh.Paint(Palette.Brass).Collar(new(0, 0.022f), 0.006f, -0.025f, 0.025f, sides: 6);
    }
}
