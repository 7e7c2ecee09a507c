/*
 * Adds to the catalog, for three survivors, a portrait sprite and a turntable scene. Register
 * names each survivor and AddSurvivor stores factories under that name, so no figure is modelled
 * until a factory is called. A portrait is rendered once and then reused, while each call of the
 * turntable factory builds a new figure on the shared plinth mesh.
 */
using Content.Dialogs;
using Content.Figures;
using Content.Modelling;
using Engine.Rendering;
using Engine.Ui;

namespace Content.Menu;

/// <summary>The survivors as the menu shows them: on turntables, and in portraits.</summary>
public static class Showroom
{
    private const float PlinthRadius = 0.62f, PlinthHeight = 0.12f;

    /// <summary>
    /// The three rings stack from -0.12 up to 0, so the top is level with the model's origin.
    /// </summary>
    private static readonly Lazy<Mesh> Plinth = new(() => new MeshBuilder()
        .Paint(Color.Hex(0x1B2330)).Cylinder(Vector3.Up * -PlinthHeight, Vector3.Up * -0.07f, PlinthRadius + 0.06f, 32)
        .Paint(Ui.Theme.Accent, 1).Cylinder(Vector3.Up * -0.07f, Vector3.Up * -0.045f, PlinthRadius + 0.01f, 32)
        .Paint(Color.Hex(0x46536A)).Cylinder(Vector3.Up * -0.045f, Vector3.Zero, PlinthRadius, 32)
        .Build("Plinth"));

    public static void Register(ResourceCatalog catalog)
    {
        // The name becomes part of the keys: Ranger gives Texture/Character/txRanger and
        // Prefab/Render/pfRanger, so renaming the property changes them.
        AddSurvivor(catalog, nameof(Survivors.Ranger), () => Survivors.Ranger);
        AddSurvivor(catalog, nameof(Survivors.Scout), () => Survivors.Scout);

        // His aerial takes up the top of the picture.
        AddSurvivor(catalog, nameof(Survivors.Veteran), () => Survivors.Veteran, portraitShare: 0.35f);
    }

    private static void AddSurvivor(ResourceCatalog catalog, string name, Func<Look> look, float portraitShare = 0.3f)
    {
        var portrait = new Lazy<Sprite>(() => ModelPicture.Of(new Figure(look()).Root, 384, 384, yaw: 160, pitch: 4, share: portraitShare));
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
}
