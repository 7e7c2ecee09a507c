using Brannik.Effects;
using Engine.Sound;
using Korvan;

namespace Content.Weapons;

/// <summary>The bang, the shake and the scorch mark of a pooled blast. They wait until the blast has been put in its place.</summary>
internal sealed class BlastShock : Component
{
    private const float ShakeRadius = 60, ShakeScale = 1, ScorchLift = 0.5f;

    [Authored] internal CollisionPlacer _scorch = null!;
    [Authored] internal AudioSource _boom = null!;

    private bool _isDue;

    protected override void OnEnable() => _isDue = true;

    protected override void OnLateFrame()
    {
        if (!_isDue)
            return;

        _isDue = false;
        _boom.Play();
        ShakeManager.ShakeEvent.Send(new ShakeEventData(SceneObject.Position, ShakeRadius, ShakeScale, ShakeType.Explosion));

        var start = SceneObject.Position + Vector3.Up * ScorchLift;
        _scorch.SceneObject.Position = start;
        _scorch.AutoPlace();
        _scorch.SceneObject.SetActive(_scorch.SceneObject.Position.Y < start.Y - Scalar.Tiny);
    }
}
