using Content.Figures;
using Content.Main;
using Content.Modelling;
using Content.Sound;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Rendering;
using Engine.Sound;
using Game;
using Korvan;

namespace Content.FiringRange;

/// <summary>The first-person kit's example: a firing range to walk about in, by day or by night.</summary>
public static class RangeScene
{
    public const string Name = "KitRange", NightName = "KitRangeNight";

    private const float RestockSeconds = 12;

    private static readonly Vector3 Start = new(0, 0.2f, -5.5f);

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add("Items/Database", () => RangeItems.Database(item => Pickups.Of(item).SceneObject));
        catalog.AddScene(Name, scene => Build(scene, RangeGrounds.Day));
        catalog.AddScene(NightName, scene => Build(scene, RangeGrounds.Night));
    }

    private static void Build(Scene scene, Atmosphere atmosphere)
    {
        var managers = scene.Add("Managers");
        managers.Add<CollisionRules>();
        SurfaceLibrary.AddManagers(managers);
        managers.Add(new AudioSource { Clip = LoopSounds.Wind, Loop = true, PlayOnEnable = true, Volume = 0.25f });
        scene.Add("Game manager").Add<GameManager>().m_GameScenes = [new() { m_SceneName = Name }, new() { m_SceneName = NightName }];

        scene.Atmosphere = atmosphere;
        Valley.AddTo(scene);
        var scenery = scene.Add("Scenery");
        foreach (var piece in RangeGrounds.Place.Pieces)
            piece.AddTo(scenery);
        AddBoundary(scenery);
        if (atmosphere == RangeGrounds.Night)
            scenery.AddChild("Lamp", new Vector3(0, 3, -0.5f)).Add(new PointLight { Color = Palette.Lamplight, Intensity = 1.1f, Range = 11 });

        AddProps(scene.Add("Props"));
        scene.Add("Spawn point", Start).Add(new PlayerSpawnPoints { m_GroundLayerMask = LayerMask.Of(GameLayers.Default) });
        scene.Add(RangePlayer.Build()).LocalPosition = Start;
        RangeHud.AddTo(scene);
    }

    /// <summary>Walls along the fence that are too high to jump, on a layer that no shot looks at.</summary>
    private static void AddBoundary(SceneObject scenery)
    {
        const float height = 12;
        var floor = Valley.Floor;
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var (middle, size) = (floor.Center + side * floor.Size, floor.Size + new Vector2(0.2f));
            var wall = scenery.AddChild("Boundary", new Vector3(middle.X, height / 2, middle.Y));
            wall.Layer = GameLayers.Vehicle;
            wall.Add(new BoxCollider { Size = new(size.X, height, size.Y) });
        }
    }

    private static void AddProps(SceneObject props)
    {
        props.AddChild(Bonfire.Build()).LocalPosition = RangeGrounds.FirePit;
        var (x, z, yaw) = RangeGrounds.Chute;
        props.AddChild(SupplyChute.Build()).SetLocalPose(new Vector3(x, 0, z), Quaternion.FromEuler(0, yaw, 0));

        Stock(Dummy.Build(Walkers.All[0]), (0, 0, 9, 180), (-6.3f, 0, 28, 170));
        Stock(Dummy.Build(Walkers.All[1]), (6.2f, 0, 18.6f, 195));
        Stock(Dummy.Build(Walkers.All[2]), (-2.2f, 0, 16, 175), (3.6f, 0, 36, 185));
        Stock(Breakables.FuelBarrel(), (7.5f, 0, 17, 0), (8.3f, 0, 17.5f, 40), (5, 0, 21, 10), (-5.4f, 0, 26, 0));
        Stock(Breakables.WaterBarrel(), (2.6f, 0, 6.5f, 0), (-10, 0, 13, 0));
        Stock(Breakables.Crate(), (-5.2f, 0, 7.6f, 8), (-5.9f, 0, 8.6f, -15), (9.4f, 0, 16.2f, 20), (7.4f, 0, 20, 35), (7.4f, 0.91f, 20, 10));
        Stock(Breakables.SupplyCrate(), (-3.6f, 0, 6.8f, -12), (6.6f, 0, 8, 25));
        Stock(Pickups.Floating(RangeItems.Syringe), (16, 2.1f, -5.4f, 0), (8, 0, 4.5f, 0));

        Display(-RangeGrounds.BenchOffset,
            RangeItems.Syringe, RangeItems.Bolts, RangeItems.RevolverRounds, RangeItems.Shells, RangeItems.RifleRounds);
        Display(RangeGrounds.BenchOffset, RangeItems.Crossbow, RangeItems.Compass, RangeItems.Rifle, RangeItems.Grenade, RangeItems.Shotgun);

        void Display(float benchX, params RangeItem[] items)
        {
            foreach (var (i, item) in items.Index())
                Stock(Pickups.LaidOut(item), (benchX + (i - 2) * 0.92f, RangeGrounds.BenchTop, 0.55f, -65));
        }

        void Stock(SceneObject template, params ReadOnlySpan<(float X, float Y, float Z, float Yaw)> stands)
        {
            foreach (var stand in stands)
            {
                props.AddChild($"{template.Name} stand", new Vector3(stand.X, stand.Y, stand.Z), Vector3.Up * stand.Yaw)
                    .Add(new Restocker { _template = template, _delay = RestockSeconds });
            }
        }
    }
}
