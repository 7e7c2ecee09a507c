/*
 * Builds one hidden map for each mission, keyed by the mission's id. AddAll turns a row of the
 * Missions table into node positions, joins neighbours with trails, and puts a node on each
 * position. Node prepares a look for each of six kinds of level, with states for ahead, current
 * and finished, so that the view can pick one without building anything. The table's order of
 * bends is the order of the levels, from the bottom up.
 */
using Content.Ui;
using Engine.Ui;
using Game.UI.Screen.View.MainScreen.Mission;

namespace Content.Menu;

/// <summary>The missions' maps: a plan of the place, with a trail that climbs from its first level to its boss.</summary>
internal static class MissionMap
{
    public const float Width = 600, Height = 1200;

    /// <summary>How far a node's label reaches below it, and its medal, a boss's the largest, above it.</summary>
    public const float ReachBelow = 25, ReachAbove = 18;

    // The first node lies so high that, in the shortest map that a window gives, the top edge falls between two nodes.
    private const float NodeSize = 112, FirstNodeY = 200, NodeStep = 176, TrailWidth = 26;

    // How far each level's node lies to the right of the middle.
    private static readonly (string Id, string Plan, float[] Bends)[] Missions =
    [
        ("street", "txStreetMap", [-110, 120, -90, 130, -120, 40]),
        ("yard", "txYardMap", [130, -60, -150, 70, 150, -40]),
        ("desert", "txDesertMap", [-140, 40, 150, -30, -150, 30]),
        ("station", "txStationMap", [100, -130, 60, -120, 130, -10]),
    ];

    public static StringIdMissionDictionary AddAll(SceneObject sheet)
    {
        StringIdMissionDictionary maps = [];
        foreach (var (id, plan, bends) in Missions)
        {
            var map = sheet.Image(id, PackedFiles.Sprite($"Texture/Mission/{plan}")).Filling().SceneObject;
            // Six bends give heights of 200, 376, 552, 728, 904 and 1080, so the last node still
            // fits in the map's 1200. A seventh would lie at 1256, beyond the top.
            var places = bends.Select((x, index) => new Vector2(x, FirstNodeY + index * NodeStep)).ToArray();
            // Pairing the list with itself shifted by one gives one trail fewer than nodes, five
            // for six. The trails are made before the nodes, so their ends disappear under the
            // medals. ToArray matters, because without it the trails would not be created until
            // the sequence was read.
            var lines = places.Zip(places.Skip(1), (from, to) => Trail(map, from, to)).ToArray();
            var nodes = Array.ConvertAll(places, place => Node(map, place));
            maps[id] = map.Hidden().Add(new MissionProgressContainer
            {
                _missionRedLineCollection = map.Add(new MissionRedLineCollection { _preloadCollection = lines }),
                _missionProgressCollection = map.Add(new MissionProgressCollection { _preloadCollection = nodes }),
            });
        }

        return maps;
    }

    private static RedLineItem Trail(SceneObject map, Vector2 from, Vector2 to)
    {
        // The trail is a flat picture centred between two nodes, as long as their distance and
        // turned to their direction. For the first two street nodes, (-110, 200) and (120, 376),
        // the middle is (5, 288), the length about 290 and the angle about 37 degrees.
        var (middle, way) = ((from + to) / 2, to - from);
        var trail = map.Image("Trail", MenuArt.Trail).Sized(way.Length(), TrailWidth).CenteredAt(Anchor.Bottom, middle.X, middle.Y)
            .Turned(MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees);
        return trail.SceneObject.Add(
            new RedLineItem { _targetImage = trail, _finishLevelColor = Theme.Accent, _lockedLevelColor = Theme.Muted });
    }

    private static MissionProgressViewItem Node(SceneObject map, Vector2 place)
    {
        var node = map.Node("Level").Sized(NodeSize, NodeSize).CenteredAt(Anchor.Bottom, place.X, place.Y);
        // One finished medal serves all six looks, as a cleared level looks the same whatever its
        // kind.
        var finished = Medal(node, "Finished", Theme.Good, Icons.Tick, 0.82f);
        var item = new MissionProgressViewItem
        {
            _standardMission = Look(Icons.Skull),
            _carMission = Look(MenuArt.Car),
            _saveManMission = Look(MenuArt.Ally),
            _dogMission = Look(MenuArt.Dog),
            _helicopterMission = Look(MenuArt.Helicopter),
            _bossMission = Look(MenuArt.Boss, isBoss: true),
        };
        // The plate is 38 high and centred 6 below the node's lower edge, so it ends 25 below it.
        // ReachBelow has to follow if either number changes.
        var plate = node.Image("Plate", Skins.Flat).Tinted(Theme.Ink).Sized(112, 38).CenteredAt(Anchor.Bottom, 0, -6);
        item._levelText = plate.Label("", TextStyle.Note with { Color = Theme.Text }).InCapitals();
        return node.Hidden().Add(item);

        // Builds the ahead and current states for one kind of level. The current boss medal is the
        // largest, 112 times 1.2 times 1.1, or about 148, which is 18 more than the node on each
        // side and gives ReachAbove.
        MissionProgressTypeView Look(Sprite icon, bool isBoss = false)
        {
            var scale = isBoss ? 1.2f : 1;
            var current = node.Node("Current").Filling().Hidden();
            current.Image("Glow", Skins.Glow).Sized(300, 300).Tinted(Theme.Accent).SceneObject.Add(new Throb { Amount = 0.14f });
            Medal(current, "Medal", Theme.Accent, icon, scale * 1.1f);
            // The pin's height grows with the scale, about 78 above the centre for a common level
            // and 94 for a boss, so it clears the larger medal too.
            current.Icon(MenuArt.Pin, 56).CenteredAt(Anchor.Center, 0, NodeSize * scale * 0.7f).SceneObject.Add<Throb>();
            return new MissionProgressTypeView
            {
                _lockState = Medal(node, "Ahead", isBoss ? Theme.Danger.Shade(0.8f) : Theme.Steel, icon, scale * 0.92f).Hidden(),
                _currentState = current,
                _missionFinishedState = finished,
            };
        }
    }

    /// <summary>
    /// The icon is sized from the medal, at 0.62 of its width, so both shrink and grow together. A
    /// finished medal at 0.82 is about 92 wide with an icon of about 57.
    /// </summary>
    private static SceneObject Medal(SceneObject parent, string name, Color color, Sprite icon, float scale)
    {
        var medal = parent.Image(name, MenuArt.Medal).Sized(NodeSize * scale, NodeSize * scale).Tinted(color);
        medal.Icon(icon, NodeSize * scale * 0.62f).CenteredAt(Anchor.Center, 0, 4);
        return medal.SceneObject;
    }
}
