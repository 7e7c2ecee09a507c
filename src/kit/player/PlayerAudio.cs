/*
 * Turns events of the player into sounds. OnStart subscribes to movement, stance, health and
 * stamina; simple cases go straight to Play, while steps and landings go through StrikeGround,
 * which lets the surface below decide the effect. Hurt and breathing sounds are spaced out by time
 * stamps, so that rapid changes do not pile them up. RingEars stands apart: it is called from
 * outside and changes the volume of the listener as a whole.
 */
using Engine.Dynamics;
using Engine.Sound;
using Korvan.Surfaces;

namespace Korvan;

/// <summary>The sounds of the player's own body: steps, landings, changes of stance, pain and breath.</summary>
public sealed class PlayerAudio : PlayerComponent
{
    /// <summary>
    /// A squared speed, compared without taking a root; it corresponds to a speed of about 0.32.
    /// </summary>
    private const float AudibleSpeedSquared = 0.1f;
    private const float GroundRayLift = 0.1f;

    [Authored] internal AudioSource? m_AudioSource;
    [Authored] internal PlayerMovementAudio m_PlayerMovementAudio;
    [Authored] internal PlayerVitalsAudio m_PlayerVitalsAudio;
    [Authored] internal PlayerFootstepsAudio m_PlayerFootsteps;

    /// <summary>
    /// The two work differently: the first holds when the sound last played, the second the time
    /// after which the next may play.
    /// </summary>
    private float m_LastHeavyBreathTime, m_NextTimeCanScream;

    /// <summary>Dulls all sound and rings the ears, the more the closer the explosion was.</summary>
    public void RingEars(ShakeEventData shake)
    {
        if (shake.ShakeType != ShakeType.Explosion)
            return;

        // Runs from 1 at the centre to 0 at the radius and beyond, by squared distance. At
        // distance 5 with radius 10 it is 1 - 25/100 = 0.75; a decrease of 0.8 then leaves a
        // volume of 1 - 0.6 = 0.4.
        var closeness = 1 - MathF.Min(Vector3.DistanceSquared(SceneObject.Position, shake.Position) / (shake.Radius * shake.Radius), 1);
        AudioListener.Volume = 1 - m_PlayerVitalsAudio.EarRingVolumeDecrease * closeness;
        m_PlayerVitalsAudio.EarRingingAudio?.Play(m_AudioSource, closeness);
    }

    protected override void OnStart()
    {
        Player.MoveCycleEnded.AddListener(PlayFootstep);
        Player.FallImpact.AddListener(OnFallImpact);
        Player.Death.AddListener(() => Play(m_PlayerVitalsAudio.DeathAudio));
        Player.Jump.AddStartListener(() => Play(m_PlayerMovementAudio.JumpAudio));
        Player.Crouch.AddStartListener(() => Play(m_PlayerMovementAudio.CrouchAudio));
        Player.Crouch.AddStopListener(() => Play(m_PlayerMovementAudio.StandUpAudio));
        Player.Prone.AddStartListener(() => Play(m_PlayerMovementAudio.ProneAudio));
        Player.Prone.AddStopListener(() => Play(m_PlayerMovementAudio.StandUpAudio));
        Player.Health.AddChangeListener(OnHealthChanged);
        Player.Stamina.AddChangeListener(OnStaminaChanged);
    }

    private void Play(SoundPlayer? sound) => sound?.Play(m_AudioSource);

    private void PlayFootstep()
    {
        if (Player.Velocity.Val.LengthSquared() <= AudibleSpeedSquared)
            return;

        // The first active stance wins, so crouching sets the volume even if Run is active too.
        // The choice of effect looks at Run alone.
        var volume = Player.Crouch.Active ? m_PlayerFootsteps.CrouchVolume
            : Player.Prone.Active ? m_PlayerFootsteps.ProneVolume
            : Player.Run.Active ? m_PlayerFootsteps.RunVolume
            : m_PlayerFootsteps.WalkVolume;
        StrikeGround(Player.Run.Active ? SurfaceEffects.HardFootstep : SurfaceEffects.SoftFootstep, volume);
    }

    private void OnFallImpact(float speed)
    {
        // The sign of the speed does not matter. Below the threshold both the thud and the cry of
        // pain are left out.
        if (MathF.Abs(speed) < m_PlayerFootsteps.FallImpactThreeshold)
            return;

        StrikeGround(SurfaceEffects.FallImpact, 1);
        if (Player.Health.Val < Player.Health.PrevVal)
            m_PlayerVitalsAudio.FallDamageAudio?.Play(ItemSelection.Method.Random, m_AudioSource);
    }

    private void StrikeGround(SurfaceEffects effect, float volume)
    {
        // Starts a little above the object's position, so that the ray does not begin inside the
        // ground. The lift uses up part of the range: a RaycastDistance of 0.3 reaches 0.2 below
        // that position. If nothing is hit, no effect is spawned.
        var down = new Ray(SceneObject.Position + Vector3.Up * GroundRayLift, -Vector3.Up);
        if (Physics.Raycast(down, out var ground, m_PlayerFootsteps.RaycastDistance, m_PlayerFootsteps.GroundMask, Triggers.Ignore))
            SurfaceManager.SpawnEffect(ground, effect, volume);
    }

    private void OnHealthChanged(float health)
    {
        // Healing is silent, and so is damage during the pause. With a pause of 2, a cry at 10
        // keeps further ones back until the clock has passed 12.
        if (health >= Player.Health.PrevVal || Clock.Time <= m_NextTimeCanScream)
            return;

        Play(m_PlayerVitalsAudio.HurtAudio);
        m_NextTimeCanScream = Clock.Time + m_PlayerVitalsAudio.TimeBetweenScreams;
    }

    private void OnStaminaChanged(float stamina)
    {
        // Reacts only to complete exhaustion, and not again until the duration has passed since
        // the last time.
        if (stamina != 0 || Clock.Time - m_LastHeavyBreathTime <= m_PlayerVitalsAudio.BreathingHeavyDuration)
            return;

        m_LastHeavyBreathTime = Clock.Time;
        Play(m_PlayerVitalsAudio.BreathingHeavyAudio);
    }

    public record struct PlayerMovementAudio(SoundPlayer? JumpAudio, SoundPlayer? CrouchAudio, SoundPlayer? ProneAudio, SoundPlayer? StandUpAudio);

    public struct PlayerVitalsAudio
    {
        public SoundPlayer? HurtAudio, FallDamageAudio, EarRingingAudio, DeathAudio, BreathingHeavyAudio;
        public float TimeBetweenScreams, BreathingHeavyDuration;
        public float EarRingVolumeDecrease, EarRingVolumeGainSpeed;
    }

    public record struct PlayerFootstepsAudio(
        LayerMask GroundMask, float RaycastDistance, float FallImpactThreeshold,
        float WalkVolume, float CrouchVolume, float ProneVolume, float RunVolume);
}
