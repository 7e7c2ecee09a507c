/*
 * Builds a standing target from a figure and turns it into a ragdoll when it dies. Hitboxes on the
 * figure's parts pass damage to the entity; on its death GoLimp frees the parts while the death
 * handler plays the sound, stops the animator and removes the body after 6 seconds.
 */
using Content.Figures;
using Content.Sound;
using Content.Surfaces;
using Engine.Dynamics;
using Engine.Sound;
using Game;
using Korvan;

namespace Content.FiringRange;

/// <summary>A zombie that only stands there to be shot, and falls as a ragdoll.</summary>
internal sealed class Dummy : EntityComponent
{
    private const float HeadShotFactor = 3;

    public static SceneObject Build(Look look)
    {
        var (root, figure) = (new SceneObject("Dummy"), new Figure(look, GameLayers.Enemy));
        root.AddChild(figure.Root);
        root.Add<Entity>();
        root.Add<GenericVitals>().m_HealthStat = new() { m_RegenEnabled = false };
        root.Add<Dummy>();
        // The animator must stop at death, or it would go on posing the parts that physics is
        // meant to move.
        root.Add(new EntityDeathHandler
        {
            m_AudioSource = root.Add(new AudioSource { SpatialBlend = 1, MinDistance = 10 }),
            m_DeathAudio = new(CreatureSounds.ZombieDeath),
            m_BehavioursToDisable = [figure.Animator],
            m_DestroyTimer = 6,
        });
        // A hit of 10 counts as 30 on the head and 10 elsewhere.
        foreach (var part in figure.Parts)
            part.Body.SceneObject.MadeOf(SurfaceLibrary.Flesh).Add(new Hitbox { m_DamageMultiplier = part.IsHead ? HeadShotFactor : 1 });
        return root;
    }

    public override void OnEntityStart() => Entity.Death.AddListener(GoLimp);

    private void GoLimp()
    {
        foreach (var part in Entity.Hitboxes)
        {
            // Corpse parts change layer, become solid and are handed over to physics, so they can
            // land on the ground.
            part.SceneObject.Layer = GameLayers.Corpse;
            part.Require<Collider>().IsTrigger = false;
            var body = part.Require<Body>();
            (body.IsKinematic, body.UseGravity) = (false, true);
        }
    }
}
