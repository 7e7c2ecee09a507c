using Content.Dialogs;
using Content.Figures;
using Content.Modelling;
using Content.Weapons;
using Engine.Rendering;
using Engine.Ui;

namespace Content.Menu;

/// <summary>The weapons and survivors as the menu shows them: on turntables, and in portraits.</summary>
public static class Showroom
{
    private const float PlinthRadius = 0.62f, PlinthHeight = 0.12f;

    private static readonly Lazy<Mesh> Plinth = new(() => new MeshBuilder()
        .Paint(Color.Hex(0x1B2330)).Cylinder(Vector3.Up * -PlinthHeight, Vector3.Up * -0.07f, PlinthRadius + 0.06f, 32)
        .Paint(Ui.Theme.Accent, 1).Cylinder(Vector3.Up * -0.07f, Vector3.Up * -0.045f, PlinthRadius + 0.01f, 32)
        .Paint(Color.Hex(0x46536A)).Cylinder(Vector3.Up * -0.045f, Vector3.Zero, PlinthRadius, 32)
        .Build("Plinth"));

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var weapon in Arsenal.All)
            catalog.Add($"Prefab/Render/pf{weapon.Name}", () => WeaponTurntable(weapon));

        AddSurvivor(catalog, nameof(Survivors.Ranger), () => Survivors.Ranger);
        AddSurvivor(catalog, nameof(Survivors.Scout), () => Survivors.Scout);
        AddSurvivor(catalog, nameof(Survivors.Veteran), () => Survivors.Veteran);
    }

    private static void AddSurvivor(ResourceCatalog catalog, string name, Func<Look> look)
    {
        var portrait = new Lazy<Sprite>(() => ModelPicture.Of(new Figure(look()).Root, 384, 384, yaw: 160, pitch: 4, share: 0.3f));
        catalog.Add($"Texture/Character/tx{name}", () => portrait.Value);
        catalog.Add($"Prefab/Render/pf{name}", () => SurvivorTurntable(look()));
    }

    private static SceneObject SurvivorTurntable(Look look)
    {
        var model = new SceneObject("Model");
        model.AddChild("Plinth").Add(new MeshRenderer { Mesh = Plinth.Value });
        model.AddChild(new Figure(look).Equipped().Root);
        return RenderStage.Turntable(look.Name, model, from: new Vector3(0, 1.5f, -5.6f), at: new Vector3(0, 0.85f, 0));
    }

    private static SceneObject WeaponTurntable(WeaponDesign weapon)
    {
        var model = weapon.Model();
        var bounds = model.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .SelectMany(part => part.Mesh!.Vertices.Select(vertex => part.SceneObject.TransformPoint(vertex.Position)))
            .Aggregate(Bounds.Nothing, (all, point) => all.Including(point));

        // Every weapon is scaled to one length, and turns about its middle.
        var scale = 1 / bounds.Size.Length();
        (model.LocalScale, model.LocalPosition) = (model.LocalScale * scale, -bounds.Center * scale);
        return RenderStage.Turntable(weapon.Name, model, from: new Vector3(0, 0.45f, -2.1f), at: Vector3.Zero, yaw: -72);
    }
}
