using Engine.Dynamics;

namespace Brannik.Effects;

public enum DamageTypes
{
    Bullet,
    Explosion,
}

/// <summary>One pellet or fragment that has struck a surface.</summary>
public record struct DamageData(float amount, Vector3 point, Vector3 normal, Vector3 direction, float size, DamageTypes damageType);

public interface IHittable
{
    void TakeDamage(DamageData[] damage);
}

public interface IDecal
{
    bool CanRotate { get; }
}

public interface IBlinder
{
    void Blind(float amount, Vector3 position);
}

/// <summary>A part of an explosion that wants to know what set it off.</summary>
public interface ICollisionHandler
{
    void CollisionEnter(Contact collision);
}

/// <summary>A part of an explosion that finds its own place when nothing was struck.</summary>
public interface IAutoPlacer
{
    void AutoPlace();
}
