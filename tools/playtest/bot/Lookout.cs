/*
 * Picks one collider for the bot to aim at, or none. Choose gathers the marked colliders within
 * reach, keeps the largest visible part of each owner, drops explosives that are not worth a shot,
 * and returns the part with the lowest cost. The dictionary of largest parts is rebuilt on each
 * call and must be complete before IsWorthAShot counts enemies in it.
 */
using Engine.Dynamics;
using Engine.Rendering;
using Game.Enemy.Controller;
using Game.InteractiveObject.Controller;
using Game.Player.Controller.Weapon;
using static Game.GameLayers;

namespace Playtest.Bot;

/// <summary>The bot's eyes: picks what to shoot from among the things in plain view.</summary>
internal sealed class Lookout
{
    private const float Reach = 70, BlastReach = 4, SafeFromBlasts = 9, MetresForADegree = 0.12f;
    private const int WorthABarrel = 3;

    private static readonly LayerMask Targets = LayerMask.Of(Enemy, Prop, Projectile);
    private static readonly LayerMask InTheWay = Targets.With(Default, Vehicle);

    private readonly Collider[] _found = new Collider[2048];
    private readonly Dictionary<object, Collider> _largestParts = [];

    /// <summary>The most urgent target: near and close to the cross-hair counts most.</summary>
    public Collider? Choose(Camera eye)
    {
        var from = eye.SceneObject.Position;
        _largestParts.Clear();
        foreach (var part in _found.AsSpan(0, Physics.OverlapSphere(from, Reach, _found, Targets)))
        {
            // Size is compared before sight, so a line is cast only for a part that would replace
            // the best so far.
            if (OwnerOf(part) is { } owner && (!_largestParts.TryGetValue(owner, out var best) || Bulk(part) > Bulk(best)) && CanSee(from, part))
                _largestParts[owner] = part;
        }

        return _largestParts.Values.Where(part => IsWorthAShot(part, from)).MinBy(part =>
        {
            var way = part.Bounds.Center - from;
            // An enemy 20 m away and 30 degrees off costs 20 + 30 × 0.12 = 23.6. Whatever is not
            // an enemy costs a third of its sum.
            var cost = way.Length() + way.AngleTo(eye.SceneObject.Forward) * MetresForADegree;
            return part.GetInParents<IEnemy>() is null ? cost / 3 : cost;
        });
    }

    /// <summary>
    /// The parts of one living enemy share it as owner; a marked thing outside any enemy is its own
    /// owner, and dead enemies and unmarked parts have none.
    /// </summary>
    private static object? OwnerOf(Collider part) => part.Get<IAutoShootMarker>() is not { } marker ? null
        : part.GetInParents<IEnemy>() is not { } enemy ? marker
        : enemy.IsDead ? null : enemy;

    private static float Bulk(Collider part) => part.Bounds.Size.X * part.Bounds.Size.Y * part.Bounds.Size.Z;

    /// <summary>
    /// A line stopped by another marked collider still counts as sight.
    /// </summary>
    private static bool CanSee(Vector3 from, Collider part) =>
        !Physics.Linecast(from, part.Bounds.Center, out var hit, InTheWay) || hit.Collider.Get<IAutoShootMarker>() is not null;

    /// <summary>
    /// An explosive must be over 9 m away, with at least three enemies less than 4 m from it.
    /// </summary>
    private bool IsWorthAShot(Collider part, Vector3 from) => part.Get<ExplodeController>() is null
        || (Vector3.Distance(part.Bounds.Center, from) > SafeFromBlasts && _largestParts.Count(
            other => other.Key is IEnemy && Vector3.Distance(other.Value.Bounds.Center, part.Bounds.Center) < BlastReach) >= WorthABarrel);
}
