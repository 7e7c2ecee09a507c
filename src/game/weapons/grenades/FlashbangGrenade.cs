/*
 * Acts once, in the frame the fuse runs out: setting isEnded makes the base's OnFrame return early
 * from then on.
 */
using Engine.Dynamics;

namespace Brannik.Effects.SimpleController;

/// <summary>Blinds everyone within its radius, once.</summary>
public sealed class FlashbangGrenade : FusedCanister
{
    [Authored] internal float radius = 20;

    protected override void Act()
    {
        isEnded = true;
        foreach (var collider in Physics.OverlapSphere(SceneObject.Position, radius))
            collider.GetInChildren<IBlinder>()?.Blind(1, SceneObject.Position);
    }
}
