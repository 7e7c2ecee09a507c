/*
 * Builds the range's breakable props in two families. Barrel gives both barrels their surface,
 * model and collider, and Crate gives both crates their body, planks and breaking behaviour; the
 * public methods add what sets each one apart. What appears on breaking, the blast or the wreck,
 * is built beforehand as an inactive child and woken when needed. Most meshes are made on first
 * use and then shared between copies, so they must not be altered afterwards.
 */
using Content.Effects;
using Content.Modelling;
using Content.Places.Props;
using Content.Sound;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Effects;
using Engine.Rendering;
using Engine.Sound;
using Korvan;
using static Game.GameLayers;

namespace Content.FiringRange;

/// <summary>The range's barrels and crates. Each stands on its origin.</summary>
internal static class Breakables
{
    private static readonly Vector3 PlankSize = new(0.84f, 0.26f, 0.05f);

    private static Mesh Plank => field ??= new MeshBuilder().Paint(Palette.Wood.LerpTo(Palette.Warning, 0.35f)).Box(default, PlankSize).Build();

    /// <summary>
    /// The collision shape of both barrels, 1 high and 0.33 in radius, whatever model is drawn.
    /// </summary>
    private static Mesh Drum => field ??= new MeshBuilder().Cylinder(default, Vector3.Up, 0.33f, 12).Build();

    private static Mesh WaterDrum => field ??= BuildWaterDrum();

    public static SceneObject FuelBarrel()
    {
        var barrel = Barrel("Fuel barrel", PropModels.Barrel);
        var blast = barrel.AddChild("Blast", Vector3.Up * 0.5f);
        // The blast sits 0.5 up, so its damage spreads from the barrel's middle. The opposite
        // offset, -0.5, brings the visible effect back down to the barrel's foot.
        blast.AddChild(Actors.LevelProps.BarrelBlast()).LocalPosition = -blast.LocalPosition;
        blast.SetActive(false);
        // Barrels and crates are on the Prop layer themselves, so one explosion reaches its
        // neighbours within the radius of 6.
        var victims = LayerMask.Of(Prop, Enemy, Game.GameLayers.Player);
        barrel.Add(new ExplosiveBarrel
        {
            m_Health = 40,
            m_Explosion = blast.Add(new BarrelBlast { m_Damage = 120, m_Radius = 6, m_Force = 90, m_AffectedLayers = victims }),
        });
        return barrel;
    }

    public static SceneObject WaterBarrel()
    {
        var barrel = Barrel("Water barrel", WaterDrum);
        var jet = EffectSheet.Drop.Stream(90, Color.Hex(0xBFE6FF), new()
        {
            Life = 0.55f,
            Speed = (0.95f, 1.05f),
            Spread = (0, 2),
            Acceleration = Physics.Gravity,
            Size = (0.025f, 0.04f),
            Facing = ParticleFacing.Velocity,
            Stretch = 0.04f,
        });
        barrel.Add(new WaterBarrel
        {
            m_Rigidbody = barrel.Add(new Body { Mass = 160 }),
            m_WaterFX = new SceneObject("Leak").Add(jet),
            m_WaterQuantity = 30,
            m_AudioSource = barrel.Add(new AudioSource { Clip = LoopSounds.Water, Loop = true, SpatialBlend = 1, MinDistance = 3 }),
        });
        return barrel;
    }

    public static SceneObject Crate() => Crate(new DestructibleObject());

    public static SceneObject SupplyCrate()
    {
        var crate = Crate(new LootContainer
        {
            m_PossibleLoot = [RangeItems.RifleRounds.Times(1), RangeItems.Shells.Times(1), RangeItems.Syringe.Times(1), RangeItems.Grenade.Times(1)],
            m_LootSpawnAmount = 2,
            m_LootSpawnOffset = Vector3.Up * 0.7f,
        });
        crate.AddChild("Label").Add(new MeshRenderer { Mesh = BuildLabels() });
        return crate;
    }

    private static SceneObject Barrel(string name, Mesh model)
    {
        var barrel = new SceneObject(name) { Layer = Prop }.MadeOf(SurfaceLibrary.Plating);
        barrel.Add(new MeshRenderer { Mesh = model });
        barrel.Add(new MeshCollider { Mesh = Drum, Convex = true });
        return barrel;
    }

    /// <summary>
    /// Takes the behaviour as a parameter so that a plain crate and a loot container share the same
    /// construction. Pass a new instance each time, since its wreck, fragments and health are
    /// filled in here.
    /// </summary>
    private static SceneObject Crate(DestructibleObject breaking)
    {
        var (crate, size) = (new SceneObject("Crate") { Layer = Prop }.MadeOf(SurfaceLibrary.Wood), PropModels.CrateSize);
        crate.Add(new MeshRenderer { Mesh = PropModels.Crate });
        crate.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
        crate.Add(new Body { Mass = 45 });

        var wreck = breaking.m_DestroyedVersion = crate.AddChild("Wreck");
        // Put to sleep before the sound and planks are added, so that PlayOnEnable and the planks'
        // bodies wait until the crate breaks.
        wreck.SetActive(false);
        wreck.AddChild(AmbientEffects.SpawnDust());
        wreck.Add(new AudioSource { Clip = ImpactSounds.Splintering, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 8 });
        for (var i = 0; i < 12; i++)
        {
            // Four planks make a ring, one to a side, and three rings make the crate. Plank 6, for
            // instance, has yaw 180 and course 1, so it stands on the far side at a height of 0.16
            // + 0.29 = 0.45. Planks are 0.26 tall, which leaves gaps of 0.03.
            var (yaw, course) = (i % 4 * 90, i / 4);
            var outwards = Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward;
            var plank = wreck.AddChild("Plank", outwards * size.X / 2 + Vector3.Up * (0.16f + course * 0.29f), Vector3.Up * yaw);
            plank.Layer = Debris;
            plank.Add(new MeshRenderer { Mesh = Plank });
            plank.Add(new BoxCollider { Size = PlankSize });
            // Higher courses fly up faster: the upward part is 1.5, 2.5 and 3.5. Each axis may
            // then vary by 1 either way, so the outward part lies between 0.5 and 2.5 and no plank
            // is thrown inwards.
            var burst = outwards * 1.5f + Vector3.Up * (1.5f + course);
            breaking.m_DebrisFragments.Add(new(plank.Add(new Body { Mass = 1 }), burst - Vector3.One, burst + Vector3.One));
        }

        (breaking.m_InitialHealth, breaking.m_ApplyDefaultDebrisForce) = (50, true);
        // Attached last, when the wreck, fragments and health are already set.
        return crate.Add(breaking).SceneObject;
    }

    private static Mesh BuildLabels()
    {
        var mesh = new MeshBuilder();
        for (var side = 0; side < 4; side++)
        {
            // The turn lasts until the end of the loop body, where disposal undoes it, so the
            // angles do not add up. The lettering at -0.465 stands 0.005 in front of the plate,
            // whose face is at -0.46.
            using var turned = mesh.At(0, 0.45f, 0, side * 90);
            mesh.Paint(Palette.Olive).Box(new Vector3(0, 0, -0.45f), new Vector3(0.62f, 0.26f, 0.02f))
                .Paint(Palette.White).Text("SUPPLY", new Vector3(0, 0, -0.465f), 0.11f, 0.54f);
        }

        return mesh.Build();
    }

    private static Mesh BuildWaterDrum()
    {
        var blue = Palette.Electric.LerpTo(Palette.Denim, 0.5f);
        var mesh = new MeshBuilder().Paint(blue).Cylinder(default, Vector3.Up * 0.98f, 0.32f, 12).Paint(blue.Shade(0.7f));
        // The hoops are 0.05 high, so the last one ends at 1, level with the collider's top. The
        // white band from 0.44 to 0.57 fits between the second and third.
        foreach (var y in (ReadOnlySpan<float>)[0, 0.3f, 0.66f, 0.95f])
            mesh.Cylinder(Vector3.Up * y, Vector3.Up * (y + 0.05f), 0.34f, 12);
        return mesh.Paint(Palette.White).Cylinder(Vector3.Up * 0.44f, Vector3.Up * 0.57f, 0.325f, 12, caps: false).DarkenFeet(0.3f).Build();
    }

    /// <summary>Sleeps inside its barrel, and clears itself away afterwards.</summary>
    private sealed class BarrelBlast : Explosion
    {
        private const float Seconds = 10;

        public override void ActivateDamage(Entity? source)
        {
            // The object sleeps until now, so it has to wake before the base class sets off the
            // blast. The delayed removal leaves the effect ten seconds to play out.
            SceneObject.SetActive(true);
            base.ActivateDamage(source);
            SceneObject.Destroy(Seconds);
        }
    }
}
