using Content.Places.Buildings;
using Engine.Rendering;

namespace Content.Places;

/// <summary>Lays out a place on a map of x and z. Pave first: whatever is put on a pavement later stands on top of it.</summary>
public sealed class PlaceBuilder(string name)
{
    // Scenery is duller than the palette, so that enemies and explosives stand out.
    private const float Muting = 0.3f;

    private readonly List<PlacedPiece> _pieces = [];
    private readonly List<(Bounds Area, float Height)> _raised = [];
    private readonly Dictionary<string, Entrance> _entrances = [];
    private readonly List<Spot> _spots = [];
    private readonly List<BakedLamp> _lamps = [];

    public Lane Lane { get; init; }

    public Vector3 GroundAt(float x, float z) => new(x, _raised.FindLast(part => part.Area.Contains(new Vector3(x, 0, z))).Height, z);

    public void Raise(Bounds area, float height) => _raised.Add((area, height));

    public void Put(float x, float z, Action<Piece> draw) => Put(x, z, 0, draw);

    public void Put(float x, float z, float yaw, Action<Piece> draw) => Put(GroundAt(x, z), yaw, draw);

    /// <summary>Draws a piece. Its random details follow from its position, so adding one piece changes no other.</summary>
    public void Put(Vector3 position, float yaw, Action<Piece> draw)
    {
        var piece = new Piece((int)(position.X * 7919 + position.Z * 104729));
        draw(piece);
        var mesh = piece.Mesh.Mute(Muting).Build($"Piece{_pieces.Count}");
        _pieces.Add(new PlacedPiece(mesh, position, yaw, piece.Solids, piece.CastsShadow) { Material = piece.Material });
        _lamps.AddRange(piece.Lamps.Select(lamp => lamp with { Position = position + Quaternion.FromEuler(0, yaw, 0) * lamp.Position }));
        foreach (var (entranceName, local) in piece.Entrances)
            _entrances.Add(entranceName, new Entrance(entranceName, position + Quaternion.FromEuler(0, yaw, 0) * local));
    }

    /// <summary>Puts the same kind of piece at each of some points.</summary>
    public void Each(Action<Piece> draw, params ReadOnlySpan<(float X, float Z, float Yaw)> stands)
    {
        foreach (var (x, z, yaw) in stands)
            Put(x, z, yaw, draw);
    }

    /// <summary>Lots side by side, from left to right as seen by someone who faces them with the given yaw.</summary>
    public void Row(float x, float z, float yaw, params ReadOnlySpan<Lot> lots)
    {
        var (corner, right) = (new Vector3(x, 0, z), Quaternion.FromEuler(0, yaw, 0) * Vector3.Right);
        foreach (var lot in lots)
        {
            Put(corner + right * lot.Width / 2, yaw, lot.Draw);
            corner += right * lot.Width;
        }
    }

    /// <summary>Draws in the map's own space, without a shadow: for what lies on the ground or far away.</summary>
    public void Lay(Vector3 near, Action<Piece> draw) => Put(near, 0, piece =>
    {
        piece.CastsShadow = false;
        using (piece.Mesh.At(-near))
            draw(piece);
    });

    public void Entrance(string entranceName, float x, float z) => _entrances.Add(entranceName, new Entrance(entranceName, GroundAt(x, z)));

    /// <summary>Names a spot and puts its cover a few steps in front of it.</summary>
    public void Spot(string spotName, float x, float z, float yaw, Action<Piece> cover, params string[] entrances)
    {
        const float coverDistance = 2.4f;
        _spots.Add(new Spot(spotName, GroundAt(x, z), yaw, Array.ConvertAll(entrances, entrance => _entrances[entrance])));
        Put(x + Scalar.Sin(yaw) * coverDistance, z + Scalar.Cos(yaw) * coverDistance, yaw, cover);
    }

    /// <summary>Builds the place darkened, and lit again by the lamps of its pieces.</summary>
    public Place BuildByNight(Atmosphere atmosphere)
    {
        for (var i = 0; i < _pieces.Count; i++)
            _pieces[i] = Night.Light(_pieces[i], _lamps, atmosphere);
        Lay(Vector3.Zero, piece => Night.Shafts(piece, _lamps));
        _pieces.Add(Night.Haloes(_lamps));
        return Build(atmosphere);
    }

    public Place Build(Atmosphere atmosphere) => new(name, atmosphere, _pieces, _spots, GroundAt) { Lane = Lane };
}
