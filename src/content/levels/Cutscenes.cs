using Engine.Animation;
using Engine.Rendering;
using Game;
using Game.Cutscene.Controller;

namespace Content.Levels;

/// <summary>Camera moves that any level can play. Each is laid out around its marker, which faces +z.</summary>
public static class Cutscenes
{
    private const string Folder = "Prefab/Cutscene/pf";
    private const string Lens = "Lens";

    /// <summary>Over the player's cameras, should they still be on.</summary>
    private const float CameraDepth = 10;

    /// <summary>Rises from beside the marker and looks far ahead: an opening.</summary>
    private static readonly Move Crane =
        new(3.2f, FieldOfView: 50, From: new(-1, 0.9f, -2), To: new(-2.5f, 4.5f, -5), new(2, 1, 9), new(3, 1, 30));

    /// <summary>Backs away, low, from a boss who walks out of the marker.</summary>
    private static readonly Move Reveal =
        new(2.8f, FieldOfView: 48, From: new(1.3f, 0.6f, 5.2f), To: new(-1, 0.7f, 9.6f), new(0, 2.2f, 0), new(0, 2.2f, 3.5f));

    /// <summary>Lifts off from a spot, over the ground that was fought for.</summary>
    private static readonly Move Clear =
        new(2.6f, FieldOfView: 58, From: new(0, 1.6f, 0), To: new(0, 7, 3), new(0, 1.4f, 14), new(0, 0, 16));

    /// <summary>Swings round the front of someone who stands on the marker.</summary>
    private static readonly Move Portrait =
        new(2.6f, FieldOfView: 52, From: new(2.3f, 1.1f, 1.2f), To: new(-1.5f, 1.45f, 2.7f), new(0, 1.25f, 0), new(0, 1.35f, 0));

    /// <summary>Pulls far back from someone on the marker, as the building behind them goes up.</summary>
    private static readonly Move Finale =
        new(8, FieldOfView: 64, From: new(0.8f, 0.9f, 2.2f), To: new(-1.5f, 0.9f, 10), new(0, 1.4f, 0), new(0, 3.9f, 0));

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(Folder + nameof(Crane), () => Build<GeneralCutscene>(Crane).SceneObject);
        catalog.Add(Folder + nameof(Reveal), () => Build<GeneralCutscene>(Reveal).SceneObject);
        catalog.Add(Folder + nameof(Clear), () => Build<LevelFinishCutscene>(Clear).SceneObject);
        catalog.Add(Folder + "Cheer", () => Cheering(Portrait));
        catalog.Add(Folder + nameof(Finale), () => Demolition.AddTo(Cheering(Finale)));
    }

    private static SceneObject Cheering(Move move)
    {
        var cutscene = Build<SkinCutscene>(move);
        (cutscene._skinRoot, cutscene._animationName) = (cutscene.SceneObject.AddChild("Skin"), "cheer");
        return cutscene.SceneObject;
    }

    private static T Build<T>(Move move) where T : AnimatedCutscene, new()
    {
        var root = new SceneObject("Cutscene");
        var lens = root.AddChild(Lens, move.From, Quaternion.Look(move.FirstSubject - move.From).Euler);
        var mask = LayerMask.All.Without(GameLayers.FirstPerson, GameLayers.UIRender);
        lens.Add(new Camera { IsMain = true, Depth = CameraDepth, FieldOfView = move.FieldOfView, Mask = mask });
        var clip = AnimationClip.Still(AnimatedCutscene.CUTSCENE_STATE, move.Seconds)
            .Driving<Camera>(Lens, Curve.Through((0, 0), (move.Seconds, 1)), (camera, progress) => move.Place(camera.SceneObject, progress));
        return root.Add(new T { _animator = root.Add(new Animator { Graph = AnimationGraph.Of(clip) }) });
    }

    private sealed record Move(float Seconds, float FieldOfView, Vector3 From, Vector3 To, Vector3 FirstSubject, Vector3 LastSubject)
    {
        /// <summary>The camera swings round its subject, and so never cuts across it.</summary>
        public void Place(SceneObject lens, float progress)
        {
            var boom = (From - FirstSubject).SlerpTo(To - LastSubject, progress);
            lens.SetLocalPose(FirstSubject.LerpTo(LastSubject, progress) + boom, Quaternion.Look(-boom));
        }
    }
}
