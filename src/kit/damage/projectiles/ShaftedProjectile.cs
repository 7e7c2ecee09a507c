/*
 * Once launched, casts a short ray ahead on each physics step until something is hit. The hit
 * deals damage through the launcher, pushes the body, places the shaft at the surface and tells
 * listeners through Impact. If sticking is allowed, the shaft is then attached to what it hit and
 * may quiver around a temporary pivot. m_Launched opens the search and m_Done closes it for good
 * after the first hit.
 */
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;
using Korvan.Surfaces;

namespace Korvan;

/// <summary>An arrow or spear. In flight it feels ahead with a ray; it hurts by its speed, and may stick in what it hits.</summary>
public class ShaftedProjectile : Projectile
{
    [Authored] internal LayerMask m_Mask;
    [Authored] internal float m_MaxDistance = 2;
    [Authored] internal Trail? m_Trail;
    [Authored] internal bool m_AllowSticking;
    [Authored] internal float m_MaxDamageSpeed = 50;
    [Authored] internal float m_MaxDamage = 100;

    /// <summary>The share of full damage, over the share of full speed that has been lost.</summary>
    [Authored] internal Curve m_DamageCurve = Curve.Through((0, 1), (0.8f, 0.5f), (1, 0));
    [Authored] internal float m_ImpactForce = 15;
    [Authored] internal float m_PenetrationOffset = 0.2f;
    [Authored] internal Vector2 m_RandomRotation;
    [Authored] internal bool m_PlayTwangAnimation;
    [Authored] internal Action? m_OnImpact;
    [Authored] internal TwangSettings m_TwangSettings = new();
    [Authored] internal AudioSource? m_AudioSource;
    [Authored] internal SurfaceEffects m_PenetrationEffect = SurfaceEffects.SoftFootstep;

    private Entity? m_Launcher;
    private Collider m_Collider = null!;
    private Body m_Rigidbody = null!;
    private bool m_Done, m_Launched;
    private SceneObject? m_Pivot;

    public Message<ImpactInfo> Impact { get; } = new();

    public Message Launched { get; } = new();

    public override void Launch(Entity launcher)
    {
        if (m_Launcher is not null)
        {
            Log.Warning("Already launched this projectile!");
            return;
        }

        (m_Launcher, m_Launched) = (launcher, true);
        // The ray finds the target during flight, so the collider stays off until the hit has been
        // handled.
        m_Collider.Enabled = false;
        m_Trail?.Enabled = true;
        Launched.Send();
    }

    public void CheckForSurfaces(Vector3 position, Vector3 direction) => CheckForSurfaces(new Ray(position, direction));

    public void CheckForSurfaces(Ray ray)
    {
        if (m_Done || !Physics.Raycast(ray, out var hit, m_MaxDistance, m_Mask))
            return;

        m_Done = true;
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.Stab, 1);
        // The curve is read at the share of speed lost: at 50 nothing is lost and damage is 100;
        // at 10 the loss is 0.8, the curve gives 0.5 and damage is 50. The velocity must be read
        // before StickIn makes the body kinematic.
        var damage = m_MaxDamage * m_DamageCurve.Evaluate(1 - m_Rigidbody.Velocity.Length() / m_MaxDamageSpeed);
        // The null target leaves it to the launcher's damage dealer to look on the hit object. If
        // nobody launched the shaft, the effects and the push still happen, but no damage.
        m_Launcher?.DealDamage.Try(
            new DamageInfo(-damage, DamageType.Stab, hit.Point, ray.Direction, m_ImpactForce, hit.Normal, m_Launcher.SceneObject, hit.SceneObject),
            null);
        hit.Body?.AddForceAt(SceneObject.Forward * m_ImpactForce, hit.Point, ForceMode.Impulse);
        SurfaceManager.SpawnEffect(hit, m_PenetrationEffect, 1);

        // Sinks the shaft past the surface, so that it looks embedded rather than just touching.
        SceneObject.Position = hit.Point + SceneObject.Forward * m_PenetrationOffset;
        m_OnImpact?.Invoke();
        // The hitbox is null when something without one was hit, such as a wall.
        Impact.Send(new ImpactInfo(hit.Collider.Get<Hitbox>()));
        m_Collider.Enabled = true;
        if (m_AllowSticking)
            StickIn(hit.Collider);
    }

    protected override void OnCreate()
    {
        (m_Collider, m_Rigidbody) = (Require<Collider>(), Require<Body>());
        m_Trail?.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (m_Launched)
            CheckForSurfaces(SceneObject.Position, SceneObject.Forward);
    }

    /// <summary>
    /// The pivot is a separate object above the shaft, so destroying the shaft alone would leave it
    /// behind.
    /// </summary>
    protected override void OnDestroy() => m_Pivot?.Destroy();

    /// <summary>One step of a critically damped approach to zero.</summary>
    private static float Settle(float value, ref float speed, float smoothTime)
    {
        // A smaller smoothing time means a faster approach; the lower bound prevents a division by
        // zero as the time runs out.
        var rate = 2 / MathF.Max(smoothTime, Scalar.Tiny);
        // The exact solution for a spring over one frame. From 18 at rest, with a smoothing time
        // of 1 and a frame of 0.1: rate 2, decay 0.819, drift 3.6, so the value becomes about 17.7
        // and the speed about -5.9.
        var (decay, drift) = (MathF.Exp(-rate * Clock.DeltaTime), (speed + rate * value) * Clock.DeltaTime);
        speed = (speed - rate * drift) * decay;
        return (value + drift) * decay;
    }

    private static Quaternion RandomTilt(Vector2 range) => Quaternion.FromEuler(Chance.Range(-range.X, range.X), Chance.Range(-range.Y, range.Y), 0);

    private void StickIn(Collider target)
    {
        // As a child of the target the shaft follows its movement, and the kinematic body keeps
        // physics from pulling it away.
        SceneObject.SetParent(target.SceneObject);
        m_Rigidbody.IsKinematic = true;
        if (m_PlayTwangAnimation)
            StartRoutine(Twang());
        // The collider is on again by now and overlaps the target, so the two must not push each
        // other apart.
        Physics.IgnoreCollision(m_Collider, target);
    }

    private IEnumerable<Resume> Twang()
    {
        m_Pivot = SceneObject.Create("Shafted Projectile Pivot");
        // Placed at an offset in the shaft's own axes. With the pivot put between target and
        // shaft, turning it swings the shaft about that point.
        m_Pivot.SetPose(SceneObject.Position + SceneObject.Rotation * m_TwangSettings.MovementPivot, SceneObject.Rotation);
        m_Pivot.SetParent(SceneObject.Parent);
        SceneObject.SetParent(m_Pivot);
        m_TwangSettings.Audio.Play(m_AudioSource);

        // One lasting random tilt, drawn once, varies how shafts stick; the quiver below is drawn
        // anew each frame around it.
        var rest = m_Pivot.LocalRotation * RandomTilt(m_RandomRotation);
        var (stopTime, range, speed) = (Clock.Time + m_TwangSettings.Duration, m_TwangSettings.Range, 0f);
        while (Clock.Time < stopTime)
        {
            m_Pivot.LocalRotation = rest * RandomTilt(new Vector2(range));
            // The time left serves as the smoothing time, so the approach to zero quickens towards
            // the end.
            range = Settle(range, ref speed, stopTime - Clock.Time);
            yield return Resume.NextFrame;
        }
    }

    public readonly record struct ImpactInfo(Hitbox? Hitbox);

    /// <summary>How a stuck shaft quivers: about a point on it, by a range of degrees that dies away.</summary>
    public sealed class TwangSettings
    {
        public Vector3 MovementPivot;
        public float Duration = 1;
        public float Range = 18;
        public SoundPlayer Audio = new();
    }
}
