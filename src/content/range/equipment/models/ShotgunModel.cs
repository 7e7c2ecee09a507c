/*
 * Builds the pump gun from a body and a sliding pump, with empty children marking the muzzle and
 * the point where casings leave. Barrel and magazine tube are drawn round two parallel lines, Bore
 * and Tube, and the pump wraps the lower one. The shells on the side come from SupplyModels, so
 * they change with the loose ones.
 */
using Content.Modelling;
using Content.Weapons;
using Engine.Rendering;
using static Content.Weapons.WeaponParts;

namespace Content.FiringRange;

/// <summary>A pump gun in walnut, with spare shells along its side.</summary>
internal static class ShotgunModel
{
    public const string Pump = "Pump";
    public const float SightHeight = 0.116f;

    public static readonly Vector3 Forend = new(0, 0.045f, 0.36f);

    private const float MuzzleZ = 0.7f;

    private static readonly Vector2 Bore = new(0, 0.085f), Tube = new(0, 0.052f);
    private static readonly Color Walnut = Color.Hex(0x8A5229);
    private static readonly Lazy<Mesh> Body = MeshOf("Shotgun", DrawBody), PumpMesh = MeshOf(Pump, DrawPump);

    public static SceneObject Build()
    {
        var gun = Part(Body);
        // The pump is drawn round Forend in the gun's coordinates, so its rest position is zero.
        // Its back end is at z 0.27 and the receiver's front at 0.21, which leaves 0.06 of travel
        // before they meet.
        gun.AddChild(Part(PumpMesh));
        gun.AddChild(Muzzle, new Vector3(Bore, MuzzleZ));
        gun.AddChild("CasingEjection", new Vector3(0.03f, 0.08f, 0.14f));
        return gun;
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        mesh.TriggerGrip(Walnut);
        mesh.Paint(Blued).Box(new(0, 0.068f, 0.085f), new(0.044f, 0.066f, 0.25f), 0.011f);
        mesh.Paint(Walnut).Profile([new(-0.3f, -0.06f), new(-0.04f, 0.04f), new(-0.04f, 0.085f), new(-0.3f, 0.06f)], 0.04f, 0.009f);
        mesh.Paint(Palette.Rubber).Box(new(0, 0, -0.305f), new(0.044f, 0.128f, 0.018f), 0.006f);
        mesh.Paint(Palette.Iron).Collar(Bore, 0.015f, 0.2f, MuzzleZ, sides: 10).Paint(Blued).Collar(Tube, 0.013f, 0.2f, 0.62f, sides: 8);
        mesh.Paint(Polymer).Box(new(0, 0.068f, 0.59f), new(0.033f, 0.068f, 0.018f), 0.008f)
            .Box(new(0, 0.102f, 0.44f), new(0.009f, 0.005f, 0.5f));
        // A black plug that passes for the open bore. It stands 0.001 in front of the barrel's
        // end, so the two faces do not coincide.
        mesh.Paint(Color.Black).Collar(Bore, 0.011f, MuzzleZ - 0.01f, MuzzleZ + 0.001f);
        mesh.Paint(Palette.Orange, glow: 1).Profile([new(0.665f, 0.104f), new(0.69f, 0.104f), new(0.686f, SightHeight)], 0.005f);
        // The rear posts top out at 0.108 + 0.008 = 0.116, level with the front bead at
        // SightHeight.
        mesh.Mirror(_ => mesh.Paint(Polymer).Box(new(0.008f, 0.108f, 0.06f), new(0.006f, 0.016f, 0.01f), 0.0015f));
        mesh.Paint(Polymer).Box(new(-0.031f, 0.066f, 0.1f), new(0.023f, 0.022f, 0.104f), 0.003f);
        for (var i = 0; i < 4; i++)
        {
            // A quarter turn points the shell downwards: the brass base is at y 0.098 and the
            // other end at 0.036, with the holder round its middle.
            using (mesh.At(new Vector3(-0.031f, 0.098f, 0.064f + i * 0.024f), new Vector3(90, 0, 0)))
                SupplyModels.DrawShell(mesh);
        }
    }

    private static void DrawPump(MeshBuilder mesh)
    {
        mesh.Paint(Walnut).Box(Forend, new(0.046f, 0.046f, 0.18f), 0.013f);
        for (var i = -3; i <= 3; i++)
            mesh.Paint(Walnut.Shade(0.6f)).Box(Forend + Vector3.Forward * i * 0.02f, new(0.048f, 0.048f, 0.005f), 0.002f);
    }
}
