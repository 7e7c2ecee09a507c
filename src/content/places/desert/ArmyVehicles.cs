/*
 * Builds three abandoned army vehicles, each in one method that does not depend on the others. A
 * method first adds plain boxes with Solid, then draws the detailed shape into the same piece's
 * mesh. Profile points are (z, y) pairs given a width along x, and parts inside Mirror are written
 * for the +x side. Paint and At change the mesh's state, so the order of drawing decides which
 * colour and which tilt a part receives.
 */
using Content.Modelling;
using Content.Places.Props;
using Content.Surfaces;

namespace Content.Places.Desert;

/// <summary>What the army left behind. All of it faces +z.</summary>
internal static class ArmyVehicles
{
    public static void Truck(this Piece piece)
    {
        // Two boxes meet at z = 2.1: a tall one for the bed and cab, and a lower one for the
        // bonnet. A single box would also block the empty space above the bonnet.
        var mesh = piece.Solid(new Vector3(0, 1.55f, -0.7f), new Vector3(2.4f, 3.1f, 5.6f), SurfaceLibrary.Metal).Mesh;
        piece.Solid(new Vector3(0, 0.9f, 2.8f), new Vector3(2, 1.8f, 1.4f), SurfaceLibrary.Metal);
        mesh.Gradient(Palette.Olive.Shade(0.8f), Palette.Olive.Shade(1.3f), 0.7f, 2.6f)
            .Profile([new(0.7f, 0.9f), new(0.7f, 2.65f), new(1.9f, 2.65f), new(2.1f, 1.85f), new(3.4f, 1.7f), new(3.45f, 0.9f)], 2, 0.08f)
            .Box(new Vector3(0, 1.5f, -1.45f), new Vector3(2.5f, 0.75f, 4.1f));
        mesh.Paint(Palette.Iron).Box(Vector3.Up * 0.85f, new Vector3(1.3f, 0.5f, 6.6f))
            .Box(new Vector3(0, 0.8f, 3.55f), new Vector3(2.5f, 0.25f, 0.25f));
        mesh.Paint(Palette.Soot).Quad(new Vector3(0, 1.32f, 3.46f), new Vector2(1.1f, 0.6f), Vector3.Forward);
        mesh.Quad(new Vector3(0, 2.4f, -3.5f), new Vector2(1.7f, 1), -Vector3.Forward);
        // The canvas sections are 1.32 long and 1.35 apart, which leaves a thin seam between them.
        // Each varies its colour separately, so the cover looks patched.
        for (var hoop = 0; hoop < 3; hoop++)
        {
            using (mesh.At(0, 0, -2.8f + hoop * 1.35f))
            {
                mesh.Paint(piece.Vary(Palette.Canvas, 0.1f))
                    .Extrude([new(-1.22f, 1.85f), new(-1.2f, 2.8f), new(-0.7f, 3.2f), new(0.7f, 3.2f), new(1.2f, 2.8f), new(1.22f, 1.85f)],
                        1.32f);
            }
        }
        mesh.Mirror(_ =>
        {
            // The normal matches the cab's slope, which runs 0.2 forward for a drop of 0.8, and
            // the pane sits about 0.03 in front of it so that the bodywork does not hide it.
            mesh.Paint(Palette.Glass).Quad(new Vector3(0.45f, 2.26f, 2.03f), new Vector2(0.78f, 0.55f), new Vector3(0, 0.25f, 1));
            mesh.Quad(new Vector3(1.02f, 2.2f, 1.35f), new Vector2(0.85f, 0.55f), Vector3.Right);
            mesh.Paint(Palette.Cream).Quad(new Vector3(0.75f, 1.45f, 3.46f), new Vector2(0.24f), Vector3.Forward);
            mesh.Paint(Palette.Olive).Box(new Vector3(1.08f, 1.25f, 2.6f), new Vector3(0.45f, 0.1f, 1.5f));
            foreach (var z in (ReadOnlySpan<float>)[-2.5f, -1.25f, 2.6f])
            {
                using (mesh.At(new Vector3(1.05f, 0.54f, z), scale: new Vector3(1.55f)))
                    Cars.Wheel(mesh, 8);
            }
        });
    }

    /// <summary>Burnt out, with its turret knocked askew and a track run off.</summary>
    public static void Tank(this Piece piece)
    {
        // Both boxes are added before the turret's tilt is applied, so they stay square to the
        // hull: a long low one, and a shorter one up to turret height.
        var mesh = piece.Solid(3.5f, 1.7f, 6.4f, SurfaceLibrary.Metal).Solid(2.6f, 2.7f, 3, SurfaceLibrary.Metal).Mesh;
        piece.Stain(Palette.Dirt.Shade(0.6f), 4.4f, Vector3.Up * 0.02f);
        // Picks a colour for each point, so burns spread in patches across a surface. The noise is
        // stretched: about 0.33 gives plain khaki and about 0.71 gives full soot.
        Color Scorched(Vector3 point) =>
            Palette.Khaki.LerpTo(Palette.Soot, Noise.Perlin(point.X * 0.6f + 5, point.Z * 0.5f + point.Y + 9) * 2.6f - 0.85f);

        mesh.Paint(Scorched).Profile([new(-3, 0.5f), new(-3.2f, 1.7f), new(1.8f, 1.7f), new(3.4f, 1.1f), new(2.8f, 0.5f)], 2.6f, 0.08f);
        mesh.Mirror(_ =>
        {
            mesh.Paint(Palette.Gunmetal)
                .Profile([new(-2.4f, 0), new(-3.2f, 0.7f), new(-3, 1.15f), new(3, 1.15f), new(3.3f, 0.7f), new(2.4f, 0)], 0.6f, x: 1.5f);
            for (var wheel = 0; wheel < 6; wheel++)
            {
                var z = wheel * 0.95f - 2.35f;
                mesh.Paint(Palette.Dirt).Limb(new Vector3(1.7f, 0.48f, z), new Vector3(1.88f, 0.48f, z), 0.42f, 0.34f, 7);
                // The plates are 0.9 long at a spacing of 0.95, and chance leaves some out so that
                // the wheels show behind them.
                if (piece.Sometimes(0.8f))
                    mesh.Paint(Scorched).Box(new Vector3(1.58f, 1.25f, z), new Vector3(0.75f, 0.45f, 0.9f));
            }
        });
        mesh.Paint(Palette.Gunmetal);
        // These links lie outside Mirror, so only the +x track has come off. The sideways shift
        // grows with the square of the link, from 0 to 0.5, while the turn grows by 6 degrees,
        // which bends the strip into a curve.
        for (var link = 0; link < 6; link++)
            mesh.Box(new Vector3(1.5f + link * link * 0.02f, 0.05f, 3 + link * 0.4f), new Vector3(0.6f, 0.08f, 0.34f),
                Vector3.Up * link * 6);

        // From here to the end of the method everything is placed relative to the tilted turret,
        // so parts of the hull must be drawn above this line.
        using var turret = mesh.At(new Vector3(0, 1.75f, -0.2f), new Vector3(-7, -48, 5));
        mesh.Paint(Scorched).Profile([new(-1.9f, 0.2f), new(-1.8f, 0.9f), new(0.7f, 0.95f), new(1.6f, 0.45f), new(1.2f, -0.1f),
            new(-1, -0.1f)], 2.4f, 0.2f);
        mesh.Limb(new Vector3(0, 0.45f, 1.3f), new Vector3(0, 0.6f, 5.4f), 0.17f, 0.1f)
            .Cylinder(new Vector3(0, 0.52f, 3.2f), new Vector3(0, 0.55f, 3.9f), 0.21f, 6);
        mesh.Cylinder(new Vector3(0.5f, 0.9f, -0.5f), new Vector3(0.5f, 1.15f, -0.5f), 0.45f);
        // The hatch lid is a thin disc standing almost upright behind its ring, so the hatch looks
        // open.
        mesh.Cylinder(new Vector3(0.5f, 1.5f, -1), new Vector3(0.5f, 1.52f, -1.08f), 0.4f);
        mesh.Paint(Palette.Iron).Cylinder(new Vector3(-0.8f, 0.9f, -1.5f), new Vector3(-1, 3.2f, -1.9f), 0.02f, 3);
    }

    /// <summary>Nose down in the sand, with its tail snapped and its blades bent.</summary>
    public static void Helicopter(this Piece piece)
    {
        var mesh = piece.Solid(2.6f, 2.9f, 6.5f, SurfaceLibrary.Metal).Mesh;
        piece.Stain(Palette.Dirt.Shade(0.8f), 5, Vector3.Up * 0.01f);
        piece.Drift(new Vector3(0, 0, 4.2f), 5, 0.9f, 3.5f);
        // This loose blade is drawn before the listing placement below, so its foot stays at
        // ground level while the body leans.
        mesh.Paint(Palette.Iron).Beam(new Vector3(4, 0, -3), new Vector3(3, 3.2f, -4.4f), 0.45f, 0.06f);

        using var listing = mesh.At(Vector3.Up * 1.45f, new Vector3(9, 0, -13));
        static Ring Section(float z, float y, float width, float height, Color? color = null) =>
            new(new Vector3(0, y, z), width, height) { Squareness = 0.45f, Color = color };
        // Sections run from tail to nose in order of z. Two name a colour: white for a band on the
        // tail, and glass where the cockpit begins.
        mesh.Gradient(Palette.Olive.Shade(0.8f), Palette.Olive.Shade(1.35f), -1, 1.5f).Loft(
        [
            Section(-6.4f, 0.6f, 0.32f, 0.38f), Section(-5.4f, 0.55f, 0.38f, 0.46f, Palette.White), Section(-4.8f, 0.5f, 0.42f, 0.5f),
            Section(-3.6f, 0.4f, 0.55f, 0.65f), Section(-2.2f, 0, 1.3f, 1.3f), Section(1.9f, 0, 1.3f, 1.3f, Palette.Glass.Shade(1.5f)),
            Section(3.3f, -0.35f, 1.05f, 0.85f), Section(4.4f, -0.65f, 0.45f, 0.35f),
        ], 10);
        mesh.Box(new Vector3(0, 1.5f, -0.5f), new Vector3(1.6f, 0.8f, 3.4f), 0.25f);
        // The origin is the centre of the hull's last section, so the broken tail starts where the
        // boom ends and bends away from there. The body's list still applies to it.
        using (mesh.At(new Vector3(0, 0.6f, -6.4f), new Vector3(-38, 14, 0)))
        {
            mesh.Limb(default, -Vector3.Forward * 2.8f, 0.36f, 0.2f)
                .Profile([new(-2.2f, 0), new(-3.2f, 2.2f), new(-3.8f, 2.2f), new(-3, -0.2f)], 0.16f);
            mesh.Paint(Palette.Iron).Beam(new Vector3(0.2f, 0.9f, -4.1f), new Vector3(0.2f, 2.7f, -2.5f), 0.04f, 0.2f);
            mesh.Beam(new Vector3(0.2f, 2.6f, -4.2f), new Vector3(0.2f, 1, -2.4f), 0.04f, 0.2f);
        }
        // Each flank is turned to face outwards rather than mirrored, since mirroring would
        // reverse the lettering. Multiplying x by side puts the door towards the nose and the word
        // towards the tail on both flanks.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var flank = mesh.At(side * 1.31f, 0, 0, -side * 90);
            mesh.Paint(Palette.Soot);
            piece.Panel(side * 0.7f, 0, 1.6f, 1.4f).Mesh.Paint(Palette.White)
                .Text("ARMY", new Vector3(-side * 1.15f, 0.1f, -0.03f), 0.42f, 1.6f);
        }
        mesh.Paint(Palette.Iron).Cylinder(Vector3.Up * 1.8f, Vector3.Up * 2.7f, 0.18f, 5);
        // Headings are 90 degrees apart with none at 295, which leaves a gap in the rotor. A
        // negative droop bends the tip up instead of down.
        foreach (var (heading, droop) in (ReadOnlySpan<(float, float)>)[(25, 2.2f), (115, 2.6f), (205, -0.6f)])
        {
            using var blade = mesh.At(0, 2.6f, 0, heading);
            mesh.Beam(default, Vector3.Forward * 3.2f, 0.5f, 0.1f).Beam(Vector3.Forward * 3.2f, new Vector3(0, -droop, 6), 0.5f, 0.1f);
        }
    }
}
