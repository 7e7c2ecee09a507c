using Content.Weapons;
using Engine.Rendering;
using Game;
using Game.Render.Controller;
using Game.Render.Service;

namespace Content.Dialogs;

/// <summary>The camera and the light for models that are shown inside a screen. Their picture is 4:3, and clear where it is empty.</summary>
public static class RenderStage
{
    public const int Width = 1280, Height = 960;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(RenderService.PATH_TO_RENDER_TEXTURE, () => new RenderTexture(Width, Height));
        foreach (var weapon in Arsenal.All)
            catalog.Add($"Prefab/Render/pf{weapon.Name}", () => WeaponTurntable(weapon));
    }

    /// <summary>A warm key light from the upper left of a camera that looks along +Z, with shadows as far as the reach.</summary>
    public static Atmosphere Lighting(float reach) => new()
    {
        SunDirection = new Vector3(0.5f, -0.62f, 0.6f),
        SunColor = Color.Hex(0xFFEBCB),
        SunIntensity = 1.1f,
        SkyLight = Color.Hex(0xA5B6DE),
        GroundLight = Color.Hex(0x85736C),
        FogStart = 1000,
        FogEnd = 2000,
        ShadowArea = Bounds.Around(RenderService.RenderOffset, new Vector3(reach * 2)),
    };

    /// <summary>Adds the camera to a model's root, and moves all that the root holds by now to the camera's layer.</summary>
    public static Camera AddCamera(SceneObject root, Vector3 from, Vector3 at, float fieldOfView = 25)
    {
        var distance = Vector3.Distance(from, at);
        var eye = root.AddChild("Camera", from);
        eye.LookAt(at);
        foreach (var part in root.SelfAndDescendants())
            part.Layer = GameLayers.UIRender;

        return eye.Add(new Camera
        {
            FieldOfView = fieldOfView,
            Near = distance / 10,
            Far = distance * 4,
            Mask = LayerMask.Of(GameLayers.UIRender),
            Background = CameraBackground.Color,
            BackgroundColor = default,
            Atmosphere = Lighting(distance / 2),
        });
    }

    /// <summary>A template that spins a model about the origin's vertical. A model that faces +Z faces the camera at a yaw of 180.</summary>
    public static SceneObject Turntable(string name, SceneObject model, Vector3 from, Vector3 at, float yaw = 160, float fieldOfView = 25)
    {
        var root = new SceneObject(name);
        var table = root.AddChild("Turntable", localEuler: new Vector3(0, yaw, 0));
        table.AddChild(model);
        root.Add(new RenderRotationController { _weaponPosition = table, _renderCamera = AddCamera(root, from, at, fieldOfView) });
        return root;
    }

    /// <summary>Spins about its middle, and fills the picture whatever its size. The first push leaves it side on.</summary>
    private static SceneObject WeaponTurntable(WeaponDesign weapon)
    {
        var model = weapon.Model();
        var bounds = model.GetAllInChildren<MeshRenderer>().Aggregate(
            Bounds.Nothing, (all, part) => all.Including(part.Mesh!.Bounds.Transformed(part.SceneObject.LocalToWorld)));
        model.LocalPosition -= bounds.Center;
        var size = MathF.Max(bounds.Size.Z, bounds.Size.Y * 1.9f);
        return Turntable(weapon.Name, model, new Vector3(0, 0.35f, -2) * size, Vector3.Zero, yaw: -8);
    }
}
