/*
 * Describes a change of health as one value that passes from the dealer to an IDamageable. The
 * shorter constructors chain to longer ones and end at the primary one, filling in what they lack:
 * Generic as the type, zero vectors, no impulse and an empty set of body part factors.
 * DamageResistance reads the type, and the camera reads Delta and HitDirection for its kick.
 */
using Game.Enemy.Model;

namespace Korvan;

/// <summary>
/// A new kind gets no resistance until GetDamageResistance has a case for it, as its switch falls
/// back to 0.
/// </summary>
public enum DamageType
{
    Generic,
    Cut,
    Hit,
    Stab,
    Bullet,
    Explosion,
    Fire,
    RpgExplosion,
}

/// <summary>Anything that can be hurt. Dealers look for it on the object they hit.</summary>
public interface IDamageable
{
    /// <summary>
    /// The struct arrives as a copy, so changes to its properties stay with the receiver, but the
    /// factor dictionary is the same object.
    /// </summary>
    void TakeDamage(DamageInfo damageInfo);
}

/// <summary>One hit, or one healing.</summary>
public struct DamageInfo(
    float delta, DamageType damageType, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, Vector3 hitNormal,
    SceneObject? source, SceneObject? hitObject, Dictionary<BodyPart, float>? damageBodyPartMultiplier, Vector3 startPosition)
{
    /// <summary>
    /// Leaves HitDirection zero, for which the camera kick picks a random direction.
    /// </summary>
    public DamageInfo(float delta, SceneObject? source = null, SceneObject? hitObject = null)
        : this(delta, DamageType.Generic, source, hitObject) { }

    public DamageInfo(float delta, DamageType damageType, SceneObject? source, SceneObject? hitObject)
        : this(delta, damageType, Vector3.Zero, Vector3.Zero, 0, source, hitObject) { }

    public DamageInfo(float delta, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, SceneObject? source, SceneObject? hitObject)
        : this(delta, DamageType.Generic, hitPoint, hitDirection, hitImpulse, source, hitObject) { }

    public DamageInfo(
        float delta, DamageType damageType, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, SceneObject? source, SceneObject? hitObject)
        : this(delta, damageType, hitPoint, hitDirection, hitImpulse, Vector3.Zero, source, hitObject) { }

    public DamageInfo(
        float delta, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, Vector3 hitNormal, SceneObject? source, SceneObject? hitObject)
        : this(delta, DamageType.Generic, hitPoint, hitDirection, hitImpulse, hitNormal, source, hitObject) { }

    /// <summary>
    /// Creates a new empty dictionary for each hit; only the primary constructor can take factors,
    /// a null dictionary or a start position.
    /// </summary>
    public DamageInfo(
        float delta, DamageType damageType, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, Vector3 hitNormal,
        SceneObject? source, SceneObject? hitObject)
        : this(delta, damageType, hitPoint, hitDirection, hitImpulse, hitNormal, source, hitObject, [], Vector3.Zero) { }

    /// <summary>The change of health asked for: negative damages, positive heals.</summary>
    public float Delta { get; set; } = delta;

    public SceneObject? Source { get; set; } = source;

    public DamageType DamageType { get; set; } = damageType;

    public SceneObject? HitObject { get; set; } = hitObject;

    public Vector3 HitPoint { get; set; } = hitPoint;

    public Vector3 HitDirection { get; set; } = hitDirection;

    /// <summary>The strength of the push along <see cref="HitDirection"/>.</summary>
    public float HitImpulse { get; set; } = hitImpulse;

    public Vector3 HitNormal { get; set; } = hitNormal;

    /// <summary>
    /// Zero unless the primary constructor was called directly.
    /// </summary>
    public Vector3 StartBulletPosition { get; } = startPosition;

    /// <summary>Shared with the dealer. A part that is not listed has no factor.</summary>
    public Dictionary<BodyPart, float>? DamageBodyPartMultiplier { get; set; } = damageBodyPartMultiplier;
}
