using Korvan;
using R3;

namespace Game.Player.Controller;

/// <summary>What enemies attack: the player, or an escorted ally.</summary>
public interface ITarget : IDamageable
{
    Vector3 TargetPosition { get; }

    Observable<Unit> OnDead { get; }

    SceneObject SelfObject { get; }

    /// <summary>The way the target faces; enemies come from there.</summary>
    Vector3 Direction { get; }
}
