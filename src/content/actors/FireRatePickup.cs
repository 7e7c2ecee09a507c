/*
 * Builds the pickup's scene object and its preloader. Build nests a child at scale 1/4 in a root
 * at scale 4, so the token and burst below it keep their true size while the root carries the
 * collider and DropResourceController. The token's mesh is made on first use and then shared.
 * Preloader asks for the template by its path, so ActorTemplates must have registered it before
 * the call.
 */
using Content.Effects;
using Content.Modelling;
using Content.Sound;
using Engine.Dynamics;
using Engine.Rendering;
using Engine.Sound;
using Game;
using Game.FireRate;
using Game.InteractiveObject.Controller;
using Game.Level.Controller;

namespace Content.Actors;

/// <summary>The fire-rate pickup: a bolt of lightning between two cartridges, in a shining ring.</summary>
internal static class FireRatePickup
{
    /// <summary>A hit adds a fixed amount to the root's scale. On a root this large, that is a bounce and not a balloon.</summary>
    private const float RootScale = 4;

    private const float Radius = 0.58f;

    private static Mesh Token => field ??= BuildToken();

    public static PreloadPoolItemsSingleton Preloader() => new()
    {
        _fireRatePool = Resources.Require<SceneObject>(FireRateService.PATH_TO_DROP_RESOURCE),
        _soundFireRateEffect = new SceneObject("Chime").Add(new AudioSource { Clip = InterfaceSounds.Pickup, PlayOnEnable = true }).SceneObject,
    };

    public static SceneObject Build()
    {
        var pickup = new SceneObject("FireRatePickup") { LocalScale = new Vector3(RootScale) };
        var trueSize = pickup.AddChild("True size");
        trueSize.LocalScale = new Vector3(1 / RootScale);

        var token = trueSize.AddChild("Token");
        token.Add(new MeshRenderer { Mesh = Token });
        token.AddChild(AmbientEffects.PickupSparkle(Palette.Electric));
        var burst = trueSize.AddChild(AmbientEffects.PickupBurst(Palette.Electric).OnDemand().Scaled(2));
        // The collider is on the scaled root, so its radius is divided by 4: 0.58 * 1.2 / 4 =
        // 0.174, which is 0.696 in the world, a fifth more than the token.
        pickup.Add(new DropResourceController
        {
            _rotationPart = token,
            _explosionVfx = EffectSound.AddTo(burst, volume: 1, InterfaceSounds.Pickup),
            _collider = pickup.Add(new SphereCollider { Radius = Radius * 1.2f / RootScale, IsTrigger = true }),
            _hpDropResource = 30,
            _bounceTime = 0.18f,
        });
        return pickup.OnLayer(GameLayers.Prop);
    }

    private static Mesh BuildToken()
    {
        var mesh = new MeshBuilder().Paint(Palette.Electric, glow: 1);
        // A hoop lies round the y axis, and the quarter turn makes it face z. The frame ends with
        // this statement, so the disc and the bolt are drawn unturned.
        using (mesh.At(euler: new Vector3(90, 0, 0)))
            mesh.Hoop(Radius, thickness: 0.07f, height: 0.14f, sides: 20);

        // The disc reaches 0.55, past the hoop's inner edge at 0.58 - 0.07 = 0.51, so no gap shows
        // between them.
        mesh.Paint(Palette.Navy, glow: 0.5f).Cylinder(-Vector3.Forward * 0.02f, Vector3.Forward * 0.02f, Radius - 0.03f, 20);
        mesh.Paint(Palette.Warning, glow: 0.9f).Extrude(
            [new(-0.09f, -0.46f), new(-0.02f, -0.07f), new(-0.19f, -0.07f), new(0.09f, 0.46f), new(0.02f, 0.09f), new(0.19f, 0.09f)], 0.2f);
        return mesh.Mirror(_ =>
        {
            using var beside = mesh.At(0.33f, -0.22f, 0);
            mesh.Paint(Palette.Brass, glow: 0.6f).Lathe([new(0.085f, 0), new(0.07f, 0.04f), new(0.075f, 0.25f), new(0.055f, 0.29f)]);
            mesh.Paint(Palette.Orange, glow: 0.6f).Lathe([new(0.055f, 0.29f), new(0.045f, 0.38f), new(0, 0.47f)]);
        }).Build("FireRateToken");
    }
}
