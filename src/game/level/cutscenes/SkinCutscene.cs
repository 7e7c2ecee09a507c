/*
 * Plays an authored cutscene with the current character's skin put in: RunCutscene copies the skin
 * below _skinRoot, starts its animation and leaves the rest to the base class. The services must
 * be injected first, which CutsceneService does.
 */
using Engine.Injection;
using Game.Character.Service;
using Game.Player.Controller.Animation;
using Rovan.ResourceService;

namespace Game.Cutscene.Controller;

/// <summary>A cutscene that stars the player's current character.</summary>
public sealed class SkinCutscene : AnimatedCutscene
{
    [Authored] internal SceneObject _skinRoot = null!;
    [Authored] internal string _animationName = "";

    [Inject] private readonly CharacterService _characterService = null!;
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;

    public override Task RunCutscene()
    {
        var template = _cacheResourceService.Require<SceneObject>(_characterService.GetCurrentCharacterDescriptor().CutsceneSkinPath);
        template.Copy(_skinRoot).SetLocalPose(Vector3.Zero, Quaternion.Identity);
        // Comes after the copy, since StartAnimation looks for its NpcAnimator among the children.
        StartAnimation(_animationName);
        return base.RunCutscene();
    }

    /// <summary>Also called by the events of the cutscene's clip.</summary>
    public void StartAnimation(string animationName) => GetInChildren<NpcAnimator>()!.StartAnimation(animationName);
}
