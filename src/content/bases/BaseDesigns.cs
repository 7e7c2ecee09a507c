/*
 * Builds a diorama for each base in the list and enters it in the resource catalog under a
 * numbered prefab path. A design supplies land, sites, residents, effects and light; Diorama
 * arranges them in a scene with its own camera and hands the renderers, pivots and particles to a
 * RenderShaderController. Under the root are two branches, the model that swings in and the marks
 * that stay still, and both need the same yaw for the marks to line up with the buildings.
 */
using Content.Dialogs;
using Content.Effects;
using Content.Figures;
using Engine.Animation;
using Engine.Effects;
using Engine.Rendering;
using Game.Render.Controller;
using Game.Render.Service;

namespace Content.Bases;

/// <summary>The four bases, and the dioramas that the base screen shows of them.</summary>
internal static class BaseDesigns
{
    public const float Yaw = 38, Pitch = 29;

    private const float FieldOfView = 20, ResidentScale = 1.15f, ShadowReach = 24;

    // In units of a base's reach, so that every base fills the picture.
    private const float CameraDistance = 6.15f, FocusHeight = 0.13f;

    /// <summary>
    /// The model starts at 0.7 of its size and turned back by 24 degrees, overshoots to 1.02 and 1
    /// degree at 0.3, and comes to rest at 0.45.
    /// </summary>
    private static readonly AnimationGraph Appearing = AnimationGraph.Of(AnimationClip.Once(
        RenderShaderController.APPEAR_ANIMATION,
        (0, new Pose().Scale("", 0.7f).Turn("", 0, -24, 0)), (0.3f, new Pose().Scale("", 1.02f).Turn("", 0, 1, 0)), (0.45f, new Pose())));

    /// <summary>
    /// Made on first use and then kept. The order gives the prefab numbers, so moving an entry
    /// gives that base another path.
    /// </summary>
    public static IReadOnlyList<BaseDesign> All => field ??= [Camp.Design, Yard.Design, Fort.Design, Stronghold.Design];

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var (index, design) in All.Index())
            catalog.Add($"Prefab/Render/pfBase{index + 1}", () => Diorama(design));
    }

    public static Atmosphere Light(uint sun, float intensity, uint sky, uint ground) => new()
    {
        SunDirection = new Vector3(0.72f, -0.72f, 0.2f),
        SunColor = Color.Hex(sun),
        SunIntensity = intensity,
        SkyLight = Color.Hex(sky),
        GroundLight = Color.Hex(ground),
        FogStart = 1000,
        FogEnd = 2000,
        ShadowArea = Bounds.Around(RenderService.RenderOffset, new Vector3(ShadowReach * 2)),
    };

    private static SceneObject Diorama(BaseDesign design)
    {
        var root = new SceneObject(design.Title);
        var model = root.AddChild("Model", localEuler: Vector3.Up * Yaw);
        model.AddChild("Land").Add(new MeshRenderer { Mesh = design.Land });
        foreach (var resident in design.Residents)
            AddResident(model, resident);
        foreach (var (position, create) in design.Effects)
            model.AddChild("Effect", position).AddChild(create());

        // Apart from the model, so that the price bubble finds its place while the model still swings in.
        var marks = root.AddChild("Marks", localEuler: Vector3.Up * Yaw);
        var controller = new RenderShaderController
        {
            _lighting = design.Light,
            _appearAnimator = model.Add(new Animator { Graph = Appearing }),
            _finishBaseParticle = AddEffect(marks, BuildingEffects.Fireworks(design.Reach)),
        };
        // The index of a site is its key in all three dictionaries, so reordering Sites changes
        // which key a building answers to.
        foreach (var (order, site) in design.Sites.Index())
        {
            var foot = new Vector3(site.X, 0, site.Z);
            controller._meshRenderDictionary[order] = model.AddChild($"Building{order}", foot).Add(new MeshRenderer { Mesh = site.Mesh });
            controller._pivotDictionary[order] = marks.AddChild($"Pivot{order}", foot + Vector3.Up * site.Mesh.Bounds.Center.Y);
            controller._particleIntDictionary[order] = AddEffect(marks.AddChild($"Finish{order}", foot), BuildingEffects.Finished());
        }

        var focus = Vector3.Up * FocusHeight * design.Reach;
        // The eye backs away from the focus along the pitched line of sight. With a reach of 11
        // the focus is 1.43 high and the eye 67.65 away.
        var eye = focus - Quaternion.FromEuler(Pitch, 0, 0) * Vector3.Forward * CameraDistance * design.Reach;
        controller._camera = RenderStage.AddCamera(root, eye, focus, FieldOfView);
        root.Add(controller);
        return root;
    }

    private static void AddResident(SceneObject model, Resident resident)
    {
        var place = model.AddChild("Resident", new Vector3(resident.X, 0, resident.Z), Vector3.Up * resident.Yaw);
        var figure = new Figure(resident.Look).Equipped();
        place.AddChild(figure.Root);
        place.LocalScale = new Vector3(ResidentScale);
        // HeldPose requires an Animator on its own object, so it goes on the figure's root and not
        // on the scaled place around it.
        if (resident.Pose is { } pose)
            figure.Root.Add(new HeldPose { Flag = pose });
    }

    private static ParticleEmitter AddEffect(SceneObject parent, SceneObject effect)
    {
        parent.AddChild(effect.OnDemand());
        return effect.Require<ParticleEmitter>();
    }
}
