/*
 * Plays the emitter on its own object for one enemy and keeps the decal service, enemy id and
 * layer mask that belong to the spray.
 */
using Engine.Effects;
using Game.Decal.Service;

namespace Game.Decal.Controller;

/// <summary>Sprays the blood of one enemy. Its drops leave no marks of their own.</summary>
public sealed class DecalParticleCollisionPrinter : Component
{
    [Authored] internal float _ratio = 1;

    internal LayerMask _mask;
    internal SurfaceDecalPoolService? _surfaceDecalPoolService;
    internal Guid _enemyId;
    internal bool _alreadyDecalPrinted;

    private ParticleEmitter _partSystem = null!;

    /// <summary>
    /// Needs OnCreate to have run, since that fetches the emitter. Each start also clears the
    /// printed flag.
    /// </summary>
    public void StartVfx(SurfaceDecalPoolService decalService, Guid enemyId)
    {
        (_surfaceDecalPoolService, _enemyId, _alreadyDecalPrinted) = (decalService, enemyId, false);
        _partSystem.Play();
    }

    protected override void OnCreate() => (_mask, _partSystem) = (LayerMask.All.Without(GameLayers.Enemy), Require<ParticleEmitter>());
}
