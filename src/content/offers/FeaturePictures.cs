/*
 * Registers three feature pictures under "Texture/Feature/", each a small scene of models put
 * together and photographed by ModelPicture. Nothing is built at registration: Add wraps the
 * painting in a Lazy, so the scene is assembled when its picture is first asked for. The scene
 * methods only place models, and the angle of view is chosen in Register.
 */
using Content.Bases;
using Content.Figures;
using Content.Modelling;
using Content.Weapons;
using Engine.Rendering;
using Engine.Ui;

namespace Content.Offers;

/// <summary>The pictures with which the menu's features are announced, painted from the models that they lead to.</summary>
internal static class FeaturePictures
{
    /// <summary>
    /// HighlightScreen sizes its icon by these too, so the announcement keeps the picture's
    /// proportions.
    /// </summary>
    public const int Width = 720, Height = 480;

    public static void Register(ResourceCatalog catalog)
    {
        Add(catalog, "Shop", () => ModelPicture.Of(Weapons(), Width, Height, yaw: 108, pitch: 12, roll: 14));
        Add(catalog, "Survivors", () => ModelPicture.Of(Squad(), Width, Height, yaw: 180, pitch: 4));
        Add(catalog, "Base", () => ModelPicture.Of(FirstBase(), Width, Height, BaseDesigns.Yaw, BaseDesigns.Pitch));
    }

    private static void Add(ResourceCatalog catalog, string name, Func<Sprite> paint)
    {
        // Later requests get the same sprite instead of a second rendering. An exception while
        // painting is kept as well, and thrown again on each request.
        var picture = new Lazy<Sprite>(paint);
        catalog.Add($"Texture/Feature/{name}", () => picture.Value);
    }

    private static SceneObject Weapons()
    {
        var rack = new SceneObject("Weapons");
        rack.AddChild("Upper", new Vector3(0, 0.3f, 0.15f)).AddChild(LauncherModel.Build());
        rack.AddChild("Lower").AddChild(MinigunModel.Build());
        return rack;
    }

    private static SceneObject Squad()
    {
        var squad = new SceneObject("Squad");
        // The two at the sides stand 0.4 behind the middle one and are turned 18 degrees in
        // opposite directions.
        squad.AddChild("Left", new Vector3(0.75f, 0, -0.4f), Vector3.Up * 18).AddChild(new Figure(Survivors.Scout).Root);
        squad.AddChild("Right", new Vector3(-0.78f, 0, -0.4f), Vector3.Up * -18).AddChild(new Figure(Survivors.Veteran).Root);
        squad.AddChild(new Figure(Survivors.Ranger).Root);
        return squad;
    }

    private static SceneObject FirstBase()
    {
        var camp = new SceneObject("Base");
        camp.Add(new MeshRenderer { Mesh = Camp.Design.Land });
        // Buildings are set at ground level by their site's x and z, using the meshes of the base
        // design itself.
        foreach (var site in Camp.Design.Sites)
            camp.AddChild("Building", new Vector3(site.X, 0, site.Z)).Add(new MeshRenderer { Mesh = site.Mesh });
        return camp;
    }
}
