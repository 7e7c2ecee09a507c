/*
 * Runs the player's death and return. When health reaches 0, Die drops the held item, switches off
 * the listed parts, hands the camera to a physical head and announces the death; if allowed, it
 * waits and calls Respawn. Respawn either reloads the scene or undoes these steps by hand, using
 * the poses that OnEntityStart recorded. The head is inactive and kinematic except between
 * DropHead and StowHead.
 */
using Engine.Dynamics;

namespace Korvan;

/// <summary>Lets the view fall with the head when the player's health is gone, and brings the player back after a while.</summary>
public sealed class PlayerDeath : PlayerComponent
{
    private const float PushPerSpeed = 0.5f, StrongestPush = 10;
    private const float TumbleRange = 35;

    [Authored] internal SceneObject?[] m_ObjectsToDisable = [];
    [Authored] internal Component?[] m_BehavioursToDisable = [];
    [Authored] internal Collider?[] m_CollidersToDisable = [];
    [Authored] internal Body m_Head = null!;
    [Authored] internal bool m_Respawn = true;
    [Authored] internal float m_RespawnDuration = 5;
    [Authored] internal bool m_RestartSceneOnRespawn;

    private SceneObject? m_CameraStartParent;
    private Vector3 m_CameraStartPosition, m_HeadStartPosition;
    private Quaternion m_CameraStartRotation, m_HeadStartRotation;

    private SceneObject View => Player.Camera.SceneObject;

    public override void OnEntityStart()
    {
        Player.Health.AddChangeListener(OnHealthChanged);
        (m_CameraStartParent, m_CameraStartPosition, m_CameraStartRotation) = (View.Parent, View.LocalPosition, View.LocalRotation);
        (m_HeadStartPosition, m_HeadStartRotation) = (m_Head.SceneObject.LocalPosition, m_Head.SceneObject.LocalRotation);
        // Only after the poses are recorded, since StowHead puts the head back to them.
        StowHead();
    }

    public void Respawn()
    {
        // The whole scene is loaded again, so nothing needs to be put back by hand.
        if (m_RestartSceneOnRespawn)
        {
            GameManager.Required.StartGame(GameManager.ActiveSceneIndex);
            return;
        }

        GameManager.Required.SetPlayerPosition();
        // The camera must leave the head before StowHead deactivates it, or it would be
        // deactivated along with it. The parent comes before the pose, which is relative to it.
        View.SetParent(m_CameraStartParent);
        View.SetLocalPose(m_CameraStartPosition, m_CameraStartRotation);
        StowHead();
        // Sent before the parts are switched on and before health and stamina are refilled, so
        // listeners should not count on either.
        Player.Respawn.Send();
        SwitchParts(on: true);

        Player.OnLadder.TryStop();
        Player.Run.ForceStop();
        foreach (var activity in (Activity[])[Player.Crouch, Player.Prone, Player.Swimming, Player.BiasLeft, Player.BiasRight])
            activity.TryStop();
        Player.MoveInput.Set(Vector2.Zero);
        Player.RaycastInfo.Set(null);
        Player.Health.Set(Entity.FullHealth);
        Player.Stamina.Set(Player.FullStamina);
    }

    private static void Switch<T>(T?[] parts, bool on, string kind, Action<T> set) where T : SceneMember
    {
        foreach (var part in parts)
        {
            // A missing reference is reported only when switching off, so one death and respawn
            // does not warn twice about it.
            if (!part.IsMissing())
                set(part);
            else if (!on)
                Log.Warning($"Check out PlayerDeath for missing references, {kind} reference was found null!");
        }
    }

    private void OnHealthChanged(float health)
    {
        if (health == 0)
            StartRoutine(Die());
    }

    private IEnumerable<Resume> Die()
    {
        // The item is dropped a frame before the parts are switched off, while they can still take
        // part in it.
        Player.DropItem.Try(Player.EquippedItem.Val);
        yield return Resume.NextFrame;

        SwitchParts(on: false);
        DropHead();
        Player.Death.Send();
        if (!m_Respawn)
            yield break;

        yield return Resume.After(m_RespawnDuration);
        Respawn();
    }

    private void SwitchParts(bool on)
    {
        Switch(m_ObjectsToDisable, on, "an object", part => part.SetActive(on));
        Switch(m_BehavioursToDisable, on, "a behaviour", part => part.Enabled = on);
        Switch(m_CollidersToDisable, on, "a collider", part => part.Enabled = on);
    }

    private void DropHead()
    {
        // Active first, so that the camera and its listener never blink out.
        m_Head.SceneObject.SetActive(true);
        View.SetParent(m_Head.SceneObject);
        // Must precede the force and the torque, because a kinematic body does not respond to
        // them.
        m_Head.IsKinematic = false;
        // Half the velocity, capped at 10: a speed of 6 gives a push of 3, and a speed of 30 gives
        // 10 instead of 15.
        m_Head.AddForce((Player.Velocity.Val * PushPerSpeed).ClampLength(StrongestPush));
        // Subtracting 0.5 lets each axis turn either way. Draws of 0.9, 0.5 and 0.1 become 0.4, 0
        // and -0.4, and after scaling by 35 a torque of 14, 0 and -14 about the head's own axes.
        var tumble = new Vector3(Chance.Value(), Chance.Value(), Chance.Value()) - new Vector3(0.5f);
        m_Head.AddTorque(m_Head.SceneObject.TransformDirection(tumble * TumbleRange));
    }

    private void StowHead()
    {
        // Takes the head out of the simulation first, so that leftover motion does not carry it
        // off its start pose.
        m_Head.IsKinematic = true;
        m_Head.SceneObject.SetLocalPose(m_HeadStartPosition, m_HeadStartRotation);
        m_Head.SceneObject.SetActive(false);
    }
}
