/*
 * Draws what stands on top of a building: a hoarding on stilts, and a roof shape with its chimney.
 * Roof chooses the shape from the building's Rooftop, hands the work to Crest, WaterTank or Aerial
 * where one fits, and then adds the chimney whatever the shape. The mesh is shared and keeps
 * state: a colour holds until the next Paint, and a placement from At holds until its using ends,
 * so the order of calls matters.
 */
using Content.Modelling;

namespace Content.Places.Buildings;

/// <summary>What gives a roof its outline.</summary>
public enum Rooftop
{
    Vents,
    Tank,
    Gable,
    Stepped,
    Mansard,
}

/// <summary>An advertisement on stilts, turned by a yaw from its building's front.</summary>
public sealed record Hoarding(string Headline, string Line, Color Color, float Yaw = 0)
{
    internal void Draw(Piece piece)
    {
        const float width = 8, height = 3.2f, middle = 3.9f;
        using var at = piece.Mesh.At(0, 0, 3.2f, Yaw);
        piece.Mesh.Paint(Palette.Steel).Box(new Vector3(0, middle, 0.1f), new Vector3(width + 0.3f, height + 0.3f, 0.2f));
        for (var x = -3; x <= 3; x += 2)
            piece.Mesh.Beam(new Vector3(x, 0, 0.3f), new Vector3(x, middle, 0.3f), 0.14f, 0.14f);
        piece.Mesh.Paint(Color);
        // The cream set at the end of this line colours both the lower panel and the headline that
        // follow. The panels meet without a gap: the upper covers y = 3.3 to 5.5, the lower 2.3 to
        // 3.3.
        piece.Panel(0, middle + 0.5f, width, height - 1).Mesh.Paint(Palette.Cream);
        piece.Panel(0, middle - 1.1f, width, 1).Mesh.Text(Headline, new Vector3(0, middle + 0.5f, -0.07f), 1.15f, width - 1);
        piece.Mesh.Paint(Color).Text(Line, new Vector3(0, middle - 1.1f, -0.07f), 0.45f, width - 1);
    }
}

/// <summary>Roofs, drawn from the top of their building's front.</summary>
internal static class Roofs
{
    public static void Roof(this Piece piece, Building building)
    {
        var (mesh, half) = (piece.Mesh, building.Width / 2);
        switch (building.Rooftop)
        {
            case Rooftop.Tank:
                using (mesh.At(piece.Spread(half - 2.5f), 0, 2.8f))
                    WaterTank(mesh);
                break;
            case Rooftop.Gable:
                Crest(piece, building, [new(-half, 0), new(0, 2.2f), new(half, 0)]);
                break;
            case Rooftop.Stepped:
                Crest(piece, building, [new(-3, 0), new(-3, 0.8f), new(-1.4f, 0.8f), new(-1.4f, 1.6f), new(1.4f, 1.6f), new(1.4f, 0.8f),
                    new(3, 0.8f), new(3, 0)]);
                break;
            case Rooftop.Mansard:
                var middle = Vector3.Forward * Lot.Depth / 2;
                // The eaves fill the whole plan, and the ridge sits 2.2 higher and 1 further in on
                // each side. A building 9 wide narrows from 9 by 12 to 7 by 10.
                Ring eaves = new(middle, half, middle.Z), ridge = new(middle + Vector3.Up * 2.2f, half - 1, middle.Z - 1);
                mesh.Paint(Palette.Slate.Shade(0.7f)).Loft([eaves with { Squareness = 1 }, ridge with { Squareness = 1 }], 4);
                break;
            // Vents has no case of its own and is drawn here.
            default:
                mesh.Paint(Palette.Steel);
                mesh.Box(new Vector3(piece.Spread(half - 2), 0.6f, 2), new Vector3(1.9f, 1.2f, 1.3f), omit: Sides.Bottom);
                Aerial(mesh, new Vector3(piece.Spread(half - 1), 0, 1.5f));
                break;
        }

        // A hoarding stands near the front, so with one the chimney goes back to z = 10.
        var chimney = new Vector3(half - 0.7f, 0.9f, building.Hoarding is null ? piece.Random.Range(1.5f, 4f) : Lot.Depth - 2);
        mesh.Paint(Palette.BrickDark).Box(chimney, new Vector3(0.8f, 1.8f, 1.2f), omit: Sides.Bottom | Sides.Top);
        mesh.Paint(Palette.Stone).Box(chimney + Vector3.Up, new Vector3(1, 0.2f, 1.4f), omit: Sides.Top);
    }

    private static void Crest(Piece piece, Building building, Vector2[] outline)
    {
        using (piece.Mesh.At(0, 0, 0.2f))
            piece.Mesh.Paint(building.Wall).Extrude(outline, 0.4f);
        piece.Mesh.Paint(building.Trim);
        // Trim follows the outline but skips upright edges, where X does not change. Stepped has
        // seven edges and gets three beams; Gable gets one on each slope.
        for (var i = 1; i < outline.Length; i++)
        {
            if (outline[i].X != outline[i - 1].X)
                piece.Mesh.Beam(new Vector3(outline[i - 1], 0.1f), new Vector3(outline[i], 0.1f), 0.7f, 0.2f);
        }
        piece.Mesh.Cylinder(new Vector3(0, 0.85f, 0), new Vector3(0, 0.85f, -0.08f), 0.4f);
    }

    private static void WaterTank(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Iron);
        for (var leg = 0; leg < 4; leg++)
        {
            using (mesh.At(0, 0, 0, 45 + leg * 90))
                mesh.Cylinder(new Vector3(0, 0, 1.4f), new Vector3(0, 1.8f, 1.1f), 0.1f, 3, caps: false);
        }
        mesh.Lathe([new(1.5f, 1.8f), new(1.5f, 4.3f), new(1.65f, 4.3f), new(0, 5.3f)]);
        mesh.Paint(Palette.Wood.Shade(0.85f));
        // The wooden bands lie 0.04 outside the iron drum and leave 0.12 between them, so the iron
        // shows through like a hoop.
        foreach (var y in (ReadOnlySpan<float>)[1.9f, 3.1f])
            mesh.Cylinder(Vector3.Up * y, Vector3.Up * (y + 1.08f), 1.54f, caps: false);
    }

    private static void Aerial(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Paint(Palette.Iron).Cylinder(foot, foot + Vector3.Up * 3.4f, 0.05f, 3, caps: false);
        // Gives three rods, at 2.4, 2.8 and 3.2; the limit of 3.3 leaves room for rounding.
        for (var y = 2.4f; y < 3.3f; y += 0.4f)
            mesh.Cylinder(foot + new Vector3(-0.5f, y, -0.4f), foot + new Vector3(0.5f, y, 0.4f), 0.035f, 3, caps: false);
    }
}
