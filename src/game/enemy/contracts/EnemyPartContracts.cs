using Game.Enemy.Model;
using Korvan;

namespace Game.Enemy.Controller;

/// <summary>A part of an enemy's behaviour that lasts for one life.</summary>
public interface IEnemyController : IDisposable;

/// <summary>A part that is told its owner at the start of every life.</summary>
public interface IEnemyInit
{
    void Init(IEnemy owner);
}

/// <summary>A collider that stands for a part of a body.</summary>
public interface IBodyPart
{
    BodyPart BodyPart { get; }
}

/// <summary>One of an owner's several colliders. A shot or blast that touches more than one damages each owner once.</summary>
public interface ISingleDamageMarker : IDamageable
{
    Guid ID { get; }
}
