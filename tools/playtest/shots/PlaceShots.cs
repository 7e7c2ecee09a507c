/*
 * Photographs the atlas's places from their spots, and the street's props one by one on a bare
 * floor. A place gives one shot for each spot and one sheet that looks around from all of them.
 * Props are drawn into a Piece, built into a mesh, framed, captured and hidden again.
 */
using Content.Modelling;
using Content.Places;
using Content.Places.Props;
using Desktop.Windowing;
using Engine.Rendering;

namespace Playtest.Shots;

/// <summary>Every place from each of its spots, and the props that the street is dressed with.</summary>
internal sealed class PlaceShots : IShotList
{
    private static readonly (string Name, Action<Piece> Draw)[] Props =
    [
        ("Police wreck", piece => piece.Wreck(CarKind.Police, Palette.Navy)),
        ("Burnt wreck", piece => piece.Wreck(CarKind.Estate, Palette.Rust, burnt: true)),
        ("Bus", piece => piece.Bus(Palette.Teal, "NO SERVICE")),
        ("Sandbags", piece => piece.Sandbags()),
        ("Roadblock", Cover.Roadblock),
        ("Trestle", piece => piece.Trestle("POLICE LINE")),
        ("Tree", StreetFurniture.Tree),
        ("Lamp", StreetFurniture.Lamp),
        ("Traffic light", piece => piece.TrafficLight("ELM ST")),
        ("Hydrant", Clutter.Hydrant),
        ("Bin", Clutter.Bin),
        ("Dumpster", Clutter.Dumpster),
        ("Bench", Clutter.Bench),
        ("Postbox", Clutter.Postbox),
        ("Cone", Clutter.Cone),
        ("Tyres", Clutter.Tyres),
    ];

    /// <summary>
    /// Reading this builds the places, because their spots give the shots their names. They are
    /// added to a stage only when a shot is taken.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Atlas.Builders.SelectMany(entry => Of(entry.Key, entry.Value())),
        new("street-props", PropSheet),
    ];

    private static IEnumerable<Shot> Of(string id, Place place) =>
    [
        .. place.Spots.Select(spot => new Shot($"{id}-{spot.Name.ToLowerInvariant()}", studio => From(Open(studio, place), spot, 0))),
        new($"{id}-around", studio => Around(studio, place)),
    ];

    private static Studio Open(Studio studio, Place place)
    {
        place.AddTo(Stage.Active);
        return studio;
    }

    /// <summary>
    /// The target lies one step ahead of the eye, along its yaw plus the turn in degrees: a spot
    /// with yaw 30 and turn -70 looks along -40.
    /// </summary>
    private static Picture From(Studio studio, Spot spot, float turn) =>
        studio.Look(spot.Eye, spot.Eye + Quaternion.FromEuler(0, spot.Yaw + turn, 0) * Vector3.Forward).Capture(spot.Name);

    private static Picture Around(Studio studio, Place place)
    {
        Open(studio, place).Size = new PixelSize(400, 225);
        // Four directions make one row for each spot: to one side, ahead, to the other side and
        // behind.
        float[] turns = [-70, 0, 70, 180];
        return Picture.Sheet(turns.Length, [.. place.Spots.SelectMany(spot => turns.Select(turn => From(studio, spot, turn)))]);
    }

    private static Picture PropSheet(Studio studio)
    {
        studio.AddFloor().Size = new PixelSize(380, 280);
        Picture Photograph(SceneObject model, float yaw)
        {
            var picture = studio.Frame(Stage.Active.Add(model), yaw).Capture(model.Name);
            // Hidden once captured, or it would stand in the next model's picture.
            model.SetActive(false);
            return picture;
        }

        List<Picture> pictures = [Photograph(PropModels.CreateCar(), 140)];
        // The later Prepend comes out first, so the sheet runs car, barrel, crate and then the 16
        // props: 19 pictures in rows of five.
        foreach (var mesh in Props.Select(Draw).Prepend(PropModels.Crate).Prepend(PropModels.Barrel))
        {
            var model = new SceneObject(mesh.Name);
            model.Add(new MeshRenderer { Mesh = mesh });
            pictures.Add(Photograph(model, 40));
        }
        return Picture.Sheet(5, pictures);
    }

    private static Mesh Draw((string Name, Action<Piece> Draw) prop)
    {
        // A new piece for each prop keeps their shapes apart, and the fixed seed makes it come out
        // alike on each run.
        var piece = new Piece(seed: 1);
        prop.Draw(piece);
        return piece.Mesh.Build(prop.Name);
    }
}
