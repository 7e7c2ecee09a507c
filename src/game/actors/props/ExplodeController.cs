namespace Game.InteractiveObject.Controller;

/// <summary>An explosive prop. It sets off its neighbours, and credits the kills to whoever started the chain.</summary>
public sealed class ExplodeController : Explosive
{
    [Authored] internal LayerMask _damageLayerMask;

    /// <summary>The damage is a positive amount.</summary>
    public void Configure(float radius, float damage) => (_damageRadius, _producedDamage) = (radius, damage);

    protected override void Explode(SceneObject? source) => Blast(_damageLayerMask, source);
}
