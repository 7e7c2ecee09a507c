/*
 * Announces changes in how the player sees the game: the view, the zoom, the flying camera and
 * shakes. Events that take a name in their constructor rely on the sender to pass a constant of
 * the same class. The others fix their own.
 */
using Game.Player.Model;
using Rovan.Dispatcher.Event;

namespace Game.Player.Event;

public sealed class PlayerSwitchView(PlayerState playerState, string weaponId) : GameEvent(SWITCH_VIEW)
{
    // The fourth letter is Cyrillic: always use the constant.
    public const string SWITCH_VIEW = "swiеtchView";

    public PlayerState PlayerSwitch { get; } = playerState;

    public string WeaponId { get; } = weaponId;
}

public sealed class PlayerAimed(string eventName, bool aimed, bool aimEnabled) : GameEvent(eventName)
{
    public const string AIMED_START = "aimedStart";
    public const string AIMED_FINISHED = "aimedFinished";
    public const string AIM_ENABLED = "aimEnabled";

    /// <summary>
    /// AimEnabled is false here whatever the real state, so read it only from events built with all
    /// three arguments.
    /// </summary>
    public PlayerAimed(string eventName, bool aimed) : this(eventName, aimed, aimEnabled: false) { }

    public bool Aimed { get; } = aimed;

    public bool AimEnabled { get; } = aimEnabled;
}

/// <summary>The flight between the two views has begun or ended.</summary>
public sealed class ChangeAnimationCameraEvent(string eventName, bool animationCameraActive) : GameEvent(eventName)
{
    public const string CHANGE_ANIMATION_CAMERA = "changeAnimationCamera";

    public bool AnimationCameraActive { get; } = animationCameraActive;
}

/// <summary>
/// Has no position: PlayerCameraShakeMediator uses that of its own object as the centre when it
/// passes the shake on.
/// </summary>
public sealed class ShakeCameraEvent(float radius, float scale) : GameEvent(SHAKE_PLAYER_CAMERA)
{
    public const string SHAKE_PLAYER_CAMERA = "shakePlayerCamera";

    public float Radius { get; } = radius;

    public float Scale { get; } = scale;
}
