/*
 * Collects the armour pieces under the enemy while it lives and, when it dies, replaces each one
 * that still exists with a short-lived copy beside the enemy.
 */
using Game.Enemy.Controller;
using Game.Enemy.Model;
using Korvan;
using R3;

namespace Content.Enemies;

/// <summary>Armour is destroyed with its wearer's life, worn or in mid-air. This leaves copies in its place that finish the fall.</summary>
internal sealed class ArmourScatter : Component
{
    private const float Impulse = 6;
    private const float Seconds = 2.5f;

    private readonly List<FlyAwayArmorModel> _pieces = [];

    protected override void OnCreate() => Require<IEnemy>().OnEnemyDead.Subscribe(Scatter).AddTo(this);

    protected override void OnEnable() => _pieces.Clear();

    protected override void OnFrame()
    {
        // Searches each frame until pieces turn up, then stops. Pieces added after that are missed
        // until the next enabling clears the list.
        if (_pieces.Count == 0)
            SceneObject.CollectInChildren(_pieces);
    }

    private void Scatter(DamageInfo hit)
    {
        foreach (var piece in _pieces.Where(piece => !piece.IsDestroyed))
        {
            // The copy's ArmourBreak is turned off below, or it would throw sparks and change the
            // flight once more.
            var copy = piece.Copy(piece.SceneObject.Position, piece.SceneObject.Rotation, SceneObject.Parent);
            copy.Require<ArmourBreak>().Enabled = false;
            copy.SceneObject.Destroy(Seconds);

            // A kinematic body means that the piece was still worn, so its copy is thrown off
            // afresh. A falling one hands on its speed and spin.
            var (from, to) = (piece.HelmetRigidbody, copy.HelmetRigidbody);
            if (from.IsKinematic)
                copy.FlyAway(SceneObject.Parent, hit.HitDirection + Chance.InSphere(), Impulse);
            else
                (to.Velocity, to.AngularVelocity) = (from.Velocity, from.AngularVelocity);
        }
    }
}
