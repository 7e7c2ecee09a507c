namespace Brannik.Effects;

/// <summary>Destroys its object some time after it is enabled.</summary>
public sealed class AutoDestroyer : Component
{
    [Authored] internal float destroyDelay = 20;

    protected override void OnEnable() => SceneObject.Destroy(destroyDelay);
}
