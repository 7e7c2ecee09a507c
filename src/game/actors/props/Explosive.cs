/*
 * Gives a prop its single explosion. TakeDamage lets the first hit through to the subclass's
 * Explode, which calls Blast; that plays the sound, hurts the targets in the radius, shows a
 * pooled effect and hides the prop. A target may itself be an Explosive, so blasts nest inside one
 * another through TakeDamage, and the source is passed along from hit to hit.
 */
using Core.IocChain.Provider;
using Engine.Dynamics;
using Engine.Injection;
using Engine.Rendering;
using Engine.Sound;
using Game.Player.Controller.Weapon;
using Game.Utils;
using Korvan;
using Korvan.Pooling;
using R3;
using Rovan.World;

namespace Game.InteractiveObject.Controller;

/// <summary>Something that any hit sets off, once, and that then hurts what is near.</summary>
public abstract class Explosive : GameController, IDamageable, ICrossChairTargetMarker, IAutoShootMarker
{
    private const float DESTROY_TIME = 3;
    private const float BlastVolume = 0.3f;
    private const float EffectSeconds = 10;

    [Authored] internal float _damageRadius;
    [Authored] internal float _producedDamage;
    [Authored] internal float _hitImpulse;
    [Authored] internal SceneObject _interactionEffect = null!;
    [Authored] internal MeshRenderer[] _meshRenderer = [];
    [Authored] internal Collider _collider = null!;
    [Authored] internal AudioSource _audioSource = null!;

    [Inject] private readonly GameRootProvider _gameRootProvider = null!;

    private bool _exploded;

    private string EffectPool => PoolingManager.PoolIdOf(_interactionEffect);

    public void TakeDamage(DamageInfo damageInfo)
    {
        // The collider alone would not do: an earlier blast of the same chain has listed its targets already.
        if (_exploded)
            return;

        // Set before Explode, because a neighbour set off by this blast may strike back before it
        // has ended. Set afterwards, two props in range of each other would call one another
        // without end.
        _exploded = true;
        _collider.Enabled = false;
        Explode(damageInfo.Source);
    }

    /// <summary>Calls <see cref="Blast"/>, with whatever goes before and after it.</summary>
    protected abstract void Explode(SceneObject? source);

    /// <summary>
    /// Override it to exempt targets from the blast; as it stands, nobody is spared.
    /// </summary>
    protected virtual bool Spares(IDamageable target) => false;

    protected void Blast(LayerMask layers, SceneObject? source)
    {
        SoundManager.Current.PlayOneShot(_audioSource, BlastVolume);

        var center = SceneObject.Position;
        // The list is complete before the first hit, so a target still gets its call even if an
        // earlier one in the list has just set it off.
        foreach (var (target, collider) in DamageUtils.GetAllDamageTargetsInRadius(center, _damageRadius, layers))
        {
            // The authored damage is positive and is negated here, since a negative delta takes
            // health: 50 is dealt as -50.
            if (!Spares(target))
                target.TakeDamage(DamageUtils.BlastHit(center, collider, -_producedDamage, _hitImpulse, source));
        }

        // Parented to the game root and not to the prop, so that switching the prop off does not
        // take the effect with it.
        PoolingManager.Required.GetObject(EffectPool, center, Quaternion.Identity, _gameRootProvider.GameRoot);
        foreach (var renderer in _meshRenderer)
            renderer.Enabled = false;
        // The prop vanishes at once but stays active for three seconds, which leaves the sound
        // time to play. AddTo drops the timer if the prop is destroyed sooner.
        Observable.Timer(TimeSpan.FromSeconds(DESTROY_TIME)).Subscribe(_ => SceneObject.SetActive(false)).AddTo(this);
    }

    /// <summary>
    /// The pool must exist before the first Blast asks it for an effect.
    /// </summary>
    protected override void OnCreate() =>
        PoolingManager.Required.CreatePool(_interactionEffect, minSize: 1, maxSize: 3, autoShrink: true, EffectPool, EffectSeconds);
}
