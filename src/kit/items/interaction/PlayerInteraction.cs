/*
 * Searches for an interactive object in front of the camera, publishes it in Player.RaycastInfo
 * and tells objects when the look reaches or leaves them. The search runs each frame, each physics
 * step or in a timed routine, depending on m_LoopingMethod. Changes of the interact input start
 * and end the interaction; in between, each search also updates the object being worked. That
 * object is kept apart from the one looked at, so an interaction goes on when the look moves away.
 */
using Engine.Dynamics;

namespace Korvan;

/// <summary>Finds the interactive object that the player looks at, and works it while the interact input is held.</summary>
public sealed class PlayerInteraction : PlayerComponent
{
    private const float ShortestInterval = 0.01f;
    private const float SightOvershoot = 0.05f;
    private const int MostCandidates = 128;

    [Authored] internal LayerMask m_LayerMask;
    [Authored] internal LoopingMethod m_LoopingMethod;
    [Authored] internal float m_UpdateTime = 0.03f;
    [Authored] internal float m_InteractionDistance = 2;
    [Authored] internal float m_MaxInteractionAngle = 30;

    /// <summary>
    /// Reused by each search. Entries beyond the count of the latest one are leftovers, so read no
    /// further than that count.
    /// </summary>
    private readonly Collider[] m_CollidersInRange = new Collider[MostCandidates];
    private InteractiveObject? m_InteractedObject;
    private SceneObject? m_WorldCamera;

    public enum LoopingMethod
    {
        EveryFrame,
        EveryFrameFixed,
        Periodically,
    }

    protected override void OnStart()
    {
        // Ends the timed loop, which only OnEnable starts again.
        Player.Death.AddListener(StopAllRoutines);
        m_WorldCamera = Player.Camera.WorldCamera.SceneObject;
    }

    protected override void OnEnable()
    {
        Player.Interact.AddChangeListener(OnInteractChanged);
        if (m_LoopingMethod == LoopingMethod.Periodically)
            StartRoutine(UpdatePeriodically());
    }

    protected override void OnDisable()
    {
        Player.Interact.RemoveChangeListener(OnInteractChanged);
        StopAllRoutines();

        // Abandoned rather than ended: ending it would pick the thing up.
        m_InteractedObject?.InteractionProgress.Set(0);
        m_InteractedObject = null;
    }

    protected override void OnFrame()
    {
        if (m_LoopingMethod == LoopingMethod.EveryFrame)
            UpdateInteraction();
    }

    protected override void OnPhysicsStep()
    {
        if (m_LoopingMethod == LoopingMethod.EveryFrameFixed)
            UpdateInteraction();
    }

    private IEnumerable<Resume> UpdatePeriodically()
    {
        while (true)
        {
            UpdateInteraction();
            // The floor keeps a wait between searches even if m_UpdateTime is 0: that gives 0.01,
            // while 0.03 stays as it is.
            yield return Resume.After(MathF.Max(m_UpdateTime, ShortestInterval));
        }
    }

    private void UpdateInteraction()
    {
        if (m_WorldCamera is null)
            return;

        var previous = Player.RaycastInfo.Val;
        var (closest, angle) = FindClosest(new Ray(m_WorldCamera.Position, m_WorldCamera.Forward));
        // FindClosest does not apply the angle limit, so it is checked here. With a limit of 30, a
        // lone candidate at 40 counts as nothing found.
        if (closest is null || angle > m_MaxInteractionAngle)
        {
            Player.RaycastInfo.Set(null);
            if (previous is { IsInteractive: true })
                previous.InteractiveObject?.OnRaycastEnd(Player);
        }
        else if (angle < m_MaxInteractionAngle && previous?.Collider != closest)
        {
            var info = new RaycastInfo(closest, closest.Get<InteractiveObject>());
            Player.RaycastInfo.Set(info);
            if (info.IsInteractive)
                info.InteractiveObject?.OnRaycastStart(Player);
            previous?.InteractiveObject?.OnRaycastEnd(Player);
        }

        m_InteractedObject?.OnInteractionUpdate(Player);
    }

    /// <summary>What the view meets, or else what is in sight and nearest to the middle of it.</summary>
    private (Collider? Collider, float Angle) FindClosest(Ray view)
    {
        // A direct hit on something interactive wins outright with angle 0. Hitting anything else
        // falls through to the wider search.
        if (Physics.Raycast(view, out var hit, m_InteractionDistance, m_LayerMask) && hit.Collider.Get<InteractiveObject>() is not null)
            return (hit.Collider, 0);

        (Collider? Collider, float Angle) best = (null, float.MaxValue);
        var count = Physics.OverlapSphere(view.Origin, m_InteractionDistance, m_CollidersInRange, m_LayerMask);
        foreach (var candidate in m_CollidersInRange.AsSpan(0, count))
        {
            // Measured to the object's position, not to the nearest point of its collider.
            var offset = candidate.SceneObject.Position - view.Origin;
            var angle = view.Direction.AngleTo(offset);
            // The angle is compared first, which spares the other checks for candidates that
            // cannot win. The ray must then meet the candidate itself, so one behind another
            // collider of the mask is passed over. The overshoot carries the ray slightly past the
            // object's position, for a surface lying right at that point.
            if (angle < best.Angle && candidate.Get<InteractiveObject>() is not null
                && Physics.Raycast(new Ray(view.Origin, offset), out var seen, offset.Length() + SightOvershoot, m_LayerMask)
                && seen.Collider == candidate)
                best = (candidate, angle);
        }

        return best;
    }

    private void OnInteractChanged(bool held)
    {
        // Only a change of the input starts an interaction, so turning to an object with the input
        // already held does nothing until the next press.
        if (held && Player.RaycastInfo.Val is { IsInteractive: true, InteractiveObject: { IsDestroyed: false } target })
        {
            target.OnInteractionStart(Player);
            m_InteractedObject = target;
        }
        else if (!held)
        {
            // The object may have been destroyed during the hold, or the press may have met
            // nothing; either way there is nothing to end.
            if (!m_InteractedObject.IsMissing())
                m_InteractedObject.OnInteractionEnd(Player);
            m_InteractedObject = null;
        }
    }
}
