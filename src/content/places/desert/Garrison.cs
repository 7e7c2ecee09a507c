/*
 * Builds the pieces of an army camp, each an extension method that draws into a piece's mesh and
 * adds solids where it needs them. Paint and gradients stay in force until the next one, so the
 * order of calls decides what colour a shape gets. Frames opened with using move the origin until
 * they are disposed, and what is drawn meanwhile is placed relative to them. Shelter ends by
 * calling Stores, the two towers stand on Trusswork, and Hangar and Cabin finish with a Drift of
 * sand.
 */
using Content.Modelling;
using Content.Surfaces;

namespace Content.Places.Desert;

/// <summary>The army's camp behind the gate. Ways in lie towards -z.</summary>
internal static class Garrison
{
    /// <summary>An arched shed with its front at z = 0. Its entrance lies inside, behind the left-hand door.</summary>
    public static void Hangar(this Piece piece, string number, string entrance)
    {
        // The shed is 18 deep, but just the first 4.5 form a porch that can be entered; the rest
        // is one solid block behind a dark wall.
        const float half = 8, height = 7.5f, depth = 18, doorway = 2.8f, doorHeight = 4.8f, porch = 4.5f;
        const int facets = 10, ribs = 6;
        var mesh = piece.Mesh;
        // Walks a half ellipse from left to right in steps of 18 degrees: facet 0 is at x = -8 on
        // the ground, facet 5 at the crown 7.5 up, facet 10 at x = 8. A swell above 1 pushes the
        // point outside the shell.
        static Vector3 Arch(int facet, float z, float swell = 1) =>
            new(-Scalar.Cos(facet * 180f / facets) * half * swell, Scalar.Sin(facet * 180f / facets) * height * swell, z);

        for (var facet = 0; facet < facets; facet++)
        {
            for (var rib = 0; rib < ribs; rib++)
            {
                float near = rib * depth / ribs, far = near + depth / ribs;
                mesh.Paint(piece.Vary(piece.Sometimes(0.12f) ? Palette.Rose : Palette.Steel, 0.1f))
                    .Face(Arch(facet, near), Arch(facet, far), Arch(facet + 1, far), Arch(facet + 1, near));
            }
            // The 1.02 swell and the small step forward lift this trim clear of the shell and the
            // front wall, so their surfaces don't coincide.
            mesh.Paint(Palette.Olive).Beam(Arch(facet, -0.1f, 1.02f), Arch(facet + 1, -0.1f, 1.02f), 0.7f, 0.5f);
            Vector3 left = Arch(facet, 0), right = Arch(facet + 1, 0);
            // Facets whose middle lies within the doorway start at the door's top, the others at
            // the ground. Facet 4 runs from x = -2.47 to 0, middle 1.24, and is opened; facet 3
            // has its middle at 3.59 and stays closed. The opening is thus 2.47 to each side.
            var sill = MathF.Abs(left.X + right.X) / 2 < doorway ? doorHeight : 0;
            mesh.Paint(piece.Vary(Palette.Plaster)).Face(left with { Y = sill }, left, right, right with { Y = sill });
            mesh.Paint(Palette.Soot).Sheet(Arch(facet, porch), Arch(facet + 1, porch), Vector3.Forward * porch);
            // The corners run the opposite way round from the outer shell's, so this lining faces
            // into the porch.
            mesh.Face(Arch(facet, 0), Arch(facet + 1, 0), Arch(facet + 1, porch), Arch(facet, porch));
        }

        // Runs from z = 4.5 to 18, leaving the porch free to walk into.
        piece.Solid(new Vector3(0, 2.5f, (depth + porch) / 2), new Vector3(half * 2 - 1, 5, depth - porch), SurfaceLibrary.Metal);
        mesh.Mirror(_ =>
        {
            // Spans x from 2.4 to 8, and its mirror image the same on the left, so the way in is
            // 4.8 wide. Keep it in step with the opening cut by sill.
            piece.Solid(new Vector3((half + doorway) / 2 - 0.2f, 2, 0), new Vector3(half - doorway + 0.4f, 4, 0.3f), SurfaceLibrary.Metal);
            piece.Solid(new Vector3(half - 0.3f, 1.5f, porch / 2), new Vector3(0.4f, 3, porch), SurfaceLibrary.Metal);
            // Five leaves, 0.62 wide at a pitch of 0.66, stand folded back from the opening: the
            // first begins at 2.49, just past the wall's edge, and the last ends at 5.75, under
            // the rail that reaches 6.
            for (var leaf = 0; leaf < 5; leaf++)
            {
                mesh.Paint(piece.Vary(Palette.Olive.Shade(1.25f), 0.12f));
                piece.Ledge(doorway + leaf * 0.66f, doorHeight / 2, 0.62f, doorHeight, 0.2f);
                mesh.Paint(leaf % 2 == 0 ? Palette.Warning : Palette.Iron);
                piece.Panel(doorway + leaf * 0.66f, 0.8f, 0.62f, 0.5f, 9);
            }
        });
        mesh.Paint(Palette.Iron).Box(new Vector3(0, doorHeight + 0.1f, -0.15f), new Vector3(12, 0.22f, 0.35f));
        mesh.Paint(Palette.Wine).Text(number, new Vector3(0, 6.05f, -0.05f), 1.3f);
        piece.Drift(new Vector3(half, 0, 0), 5, 1, 4);
        // This spot must stay in the porch, short of the solid at z = 4.5, and beyond x = -2.4 to
        // be hidden by the front.
        piece.Entrance(entrance, new Vector3(-5.6f, 0, 1.8f));
    }

    public static void Radar(this Piece piece)
    {
        const float roof = 3.4f, pivot = 10;
        var mesh = piece.Mesh.Gradient(Palette.Concrete, Palette.Stone, 0, roof);
        piece.Block(Vector3.Up * roof / 2, new Vector3(7, roof, 7), bevel: 0.2f);
        using (mesh.At(0, 0, -3.5f))
        {
            mesh.Paint(Palette.Iron);
            piece.Panel(-2, 1.1f, 1.2f, 2.2f).Ledge(1.2f, 1.2f, 2.6f, 0.8f, 0.3f).Mesh.Paint(Palette.Wine)
                .Text("RADAR", new Vector3(1.2f, 2.4f, -0.04f), 0.6f);
        }
        mesh.Paint(Palette.Chrome).Lathe([new(2.2f, roof), new(1.2f, 6.6f), new(2, 6.7f), new(2, 7), new(0.8f, 7.1f), new(0.7f, pivot)]);

        // From here on y is the dish's own axis, so bowl, struts and feed are drawn as if it faced
        // straight up, and tilt together about the top of the pedestal.
        using var aimed = mesh.At(new Vector3(0, pivot, -0.6f), new Vector3(-58, 38, 0));
        // X is the distance from the axis and Y the rise along it. The first radius is 0.01 rather
        // than 0, so the innermost sheets keep four distinct corners.
        Vector2[] bowl = [new(0.01f, 0), new(2, 0.25f), new(3.8f, 0.9f), new(5.4f, 1.9f)];
        mesh.Paint(Palette.White);
        for (var sector = 0; sector < 16; sector++)
        {
            // Turns a point of the profile about the axis by 22.5 degrees a sector; turn 1 gives
            // the edge shared with the next sector, and sixteen sectors close the circle. It
            // captures sector, so it has to be declared inside the loop.
            Vector3 At(int ring, int turn) =>
                Quaternion.FromEuler(0, (sector + turn) * 22.5f, 0) * new Vector3(0, bowl[ring].Y, bowl[ring].X);
            for (var ring = 0; ring < bowl.Length - 1; ring++)
                mesh.Paint(Palette.White.Shade((sector + ring) % 2 == 0 ? 0.92f : 0.82f))
                    .Sheet(At(ring, 0), At(ring + 1, 0), At(ring + 1, 1), At(ring, 1));
            mesh.Paint(Palette.Mesa).Cylinder(At(3, 0), At(3, 1), 0.13f, 3, caps: false);
            // Holds for sectors 0, 4, 8 and 12, giving four struts a quarter turn apart that meet
            // near the feed.
            if (sector % 4 == 0)
                mesh.Paint(Palette.Iron).Cylinder(At(2, 0), Vector3.Up * 4.6f, 0.07f, 3, caps: false);
        }
        mesh.Paint(Palette.Mesa).Limb(Vector3.Up * 4.1f, Vector3.Up * 5, 0.45f, 0.25f);
    }

    /// <summary>A long tent, pegged out along both sides.</summary>
    public static void Barracks(this Piece piece, string name)
    {
        const float bay = 1.5f, half = 2.4f, eaves = 2, ridge = 3.4f;
        var mesh = piece.Solid(half * 2, 2.5f, bay * 4, SurfaceLibrary.Dirt).Mesh;
        // Visits the middles of four bays, -2.25, -0.75, 0.75 and 2.25, matching the solid's
        // length of four bays. The front wall then lies at -3.
        for (var z = -1.5f * bay; z < 2 * bay; z += bay)
        {
            using var at = mesh.At(0, 0, z);
            var cloth = piece.Vary(Palette.Olive.LerpTo(Palette.Khaki, 0.5f), 0.1f);
            mesh.Gradient(cloth.Shade(0.8f), cloth.Shade(1.15f), 0, ridge)
                .Extrude([new(-half - 0.15f, 0), new(-half, eaves), new(0, ridge), new(half, eaves), new(half + 0.15f, 0)], bay);
            mesh.Mirror(_ => mesh.Paint(Palette.Cream)
                .Cylinder(new Vector3(half, eaves, -0.7f), new Vector3(half + 1.3f, 0, -0.7f), 0.02f, 3, caps: false)
                .Paint(Palette.Glass).Quad(new Vector3(half + 0.1f, 1.4f, 0), new Vector2(0.7f, 0.5f), Vector3.Right));
        }

        using var front = mesh.At(0, 0, -2 * bay);
        mesh.Paint(Palette.Soot);
        piece.Panel(0, 1, 1.6f, 2).Mesh.Paint(Palette.Canvas)
            .Mirror(_ => mesh.Sheet(new(0.1f, 2, -0.06f), new(0.9f, 2, -0.06f), new(1.1f, 0, -0.3f)));
        mesh.Paint(Palette.Cream).Text(name, new Vector3(0, 2.42f, -0.03f), 0.4f, 2);
    }

    /// <summary>Netting on poles, which dapples the stores under it.</summary>
    public static void Shelter(this Piece piece)
    {
        const float half = 3, step = 0.75f;
        // A dome that is 4 high in the middle and sags with the square of the distance. At the
        // corners, x = z = 3, it is 4 - 18 * 0.06 = 2.92, which is also where the posts end, so
        // net and poles meet.
        static Vector3 Net(float x, float z) => new(x, 4 - (x * x + z * z) * 0.06f, z);
        piece.Mesh.Paint(Palette.WoodDark);
        piece.Posts(half, half, 0, Net(half, half).Y);
        for (var x = -half; x < half; x += step)
        {
            for (var z = -half; z < half; z += step)
            {
                // One triangle to a cell of 0.75, its tip pushed sideways at random and 0.9 deep,
                // so it overlaps the next row yet leaves gaps beside it for light to fall through.
                piece.Mesh.Paint(piece.Random.Pick([Palette.Olive, Palette.Khaki, Palette.Dirt]))
                    .Sheet(Net(x, z), Net(x + step, z), Net(x + piece.Spread(0.5f) + step / 2, z + step * 1.2f));
            }
        }
        piece.Stores();
    }

    public static void Stores(this Piece piece)
    {
        piece.Solid(2.4f, 1, 1, SurfaceLibrary.Metal);
        // Two crates side by side and a third across them: the lower tops are at 0.55 and the
        // upper one's bottom at 0.57, so the faces never coincide.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.65f, 0.28f), (0.65f, 0.28f), (-0.3f, 0.84f)])
        {
            using var at = piece.Mesh.At(x, y, 0, piece.Spread(12));
            piece.Mesh.Paint(piece.Vary(Palette.Olive, 0.15f)).Box(default, new Vector3(1.2f, 0.54f, 0.8f));
            piece.Mesh.Paint(Palette.Khaki).Mirror(_ => piece.Mesh.Box(Vector3.Right * 0.38f, new Vector3(0.08f, 0.57f, 0.83f)));
        }
    }

    /// <summary>Wire baskets full of sand, in a wall along x.</summary>
    public static void Bastion(this Piece piece, int baskets, int courses)
    {
        const float width = 1.1f, height = 0.8f;
        var mesh = piece.Solid(baskets * width, courses * height, width, SurfaceLibrary.Dirt).Mesh;
        for (var i = 0; i < baskets * courses; i++)
        {
            // The remainder picks the column and the quotient the course: with 3 baskets, i = 4 is
            // the middle one of the second course, at x = 0 and y = 0.8. Dividing by 2f matters
            // for even counts, where whole-number division would set the wall off centre from its
            // solid.
            using var at = mesh.At((i % baskets - (baskets - 1) / 2f) * width, i / baskets * height, 0, piece.Spread(4));
            var liner = piece.Vary(Palette.Canvas, 0.1f);
            mesh.Gradient(liner.Shade(0.7f), liner.Shade(1.1f), 0, height);
            mesh.Box(Vector3.Up * height / 2, new Vector3(width - 0.06f, height, width), omit: Sides.Bottom);
            // Just the top course shows its filling; the baskets below are covered by the ones
            // above.
            if (i / baskets == courses - 1)
                mesh.Paint(Palette.Dirt.LerpTo(Palette.Dune, 0.35f)).Lathe([new(0.66f, height), new(0, height + 0.07f)], 4, caps: false);
            using var face = mesh.At(0, 0, -width / 2);
            mesh.Paint(Palette.Iron);
            for (var wire = -1; wire <= 1; wire++)
                piece.Panel(wire * 0.35f, height / 2, 0.015f, height).Panel(0, height / 2 + wire * 0.28f, width - 0.06f, 0.015f);
        }
    }

    public static void Cabin(this Piece piece, string name)
    {
        var mesh = piece.Mesh.Gradient(Palette.Khaki, Palette.Cream, 0, 2.5f);
        piece.Block(Vector3.Up * 1.45f, new Vector3(6.4f, 2.9f, 3), SurfaceLibrary.Metal);
        mesh.Paint(Palette.Slate).Box(Vector3.Up * 2.95f, new Vector3(6.8f, 0.2f, 3.5f))
            .Box(new Vector3(1.8f, 3.3f, 0), new Vector3(1.2f, 0.6f, 1));
        piece.Posts(3.2f, 1.5f, 0, 2.9f);
        mesh.Cylinder(new Vector3(-2.6f, 3, 0), new Vector3(-2.6f, 7, 0), 0.03f, 3);
        // The front wall is at z = -1.5, and this frame lasts to the end of the method, so the
        // sand is heaped against that wall too.
        using var front = mesh.At(0, 0, -1.5f);
        piece.Panel(0, 1.05f, 1, 2.1f).Ledge(0, 0.1f, 1.5f, 0.2f, 0.7f).Mesh.Paint(Palette.Navy)
            .Text(name, new Vector3(0, 2.5f, -0.03f), 0.36f);
        mesh.Gradient(Palette.Glass, Palette.GlassSky, 1, 2.8f);
        piece.Panel(-1.9f, 1.6f, 1.5f, 0.9f).Panel(1.9f, 1.6f, 1.5f, 0.9f).Drift(new Vector3(-3, 0, 0), 3, 0.5f, 2);
    }

    public static void RadioMast(this Piece piece)
    {
        const float section = 4.5f;
        for (var i = 0; i < 4; i++)
        {
            using var at = piece.Mesh.At(0, i * section, 0);
            piece.Mesh.Paint(i % 2 == 0 ? Palette.White : Palette.Mesa);
            // Each section's head is as wide as the next one's foot: 1.3 to 1, 1 to 0.7, and so on
            // up to 0.1. A fifth section would need a negative width, and its legs would cross.
            piece.Trusswork(1.3f - i * 0.3f, 1 - i * 0.3f, section, tiers: 2);
        }
    }

    public static void WaterTower(this Piece piece)
    {
        piece.Mesh.Paint(Palette.Iron);
        // The legs end at height 8, 2.26 from the axis, where the tank's sloping underside has a
        // radius of about 2.28, so their tops meet it without a gap.
        piece.Trusswork(2.4f, 1.6f, 8, tiers: 3);
        piece.Mesh.Gradient(Palette.Rust, Palette.White, 7, 10).Lathe([new(1, 7.4f), new(2.7f, 8.2f), new(2.7f, 11.5f)], 10);
        piece.Mesh.Paint(Palette.Mesa).Lathe([new(3, 11.4f), new(0, 12.9f)], 10)
            .Lathe([new(2.75f, 9.8f), new(2.75f, 10.5f)], 10, caps: false);
    }
}
