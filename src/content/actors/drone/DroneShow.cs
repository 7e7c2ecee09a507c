/*
 * Reads IsDead from the IEnemy on the same object each frame, and makes the drone's glow, fire,
 * layer, hum and rotors follow it.
 */
using Engine.Sound;
using Game;
using Game.Enemy.Controller;

namespace Content.Actors;

/// <summary>Keeps a drone's rotors turning and humming. When it dies they run down, it burns, and it no longer draws fire.</summary>
internal sealed class DroneShow : Component
{
    private const float DegreesPerSecond = 2100;
    private const float RunDownSeconds = 1.2f;

    [Authored] internal SceneObject _hull = null!;
    [Authored] internal SceneObject[] _rotors = [];
    [Authored] internal SceneObject _eyeGlow = null!;
    [Authored] internal SceneObject _fire = null!;
    [Authored] internal AudioSource _hum = null!;

    private IEnemy _drone = null!;
    private float _power;

    protected override void OnCreate() => _drone = Require<IEnemy>();

    protected override void OnFrame()
    {
        var alive = !_drone.IsDead;
        // The eye glow's own state remembers the last change, so the block runs only when the
        // drone dies or comes back to life.
        if (alive != _eyeGlow.ActiveSelf)
        {
            _eyeGlow.SetActive(alive);
            _fire.SetActive(!alive);
            _hull.Layer = alive ? GameLayers.Enemy : GameLayers.Corpse;
        }

        // Full at once in life, and down to 0 within 1.2 seconds of death. After 0.6 seconds the
        // power is 0.5, the hum's pitch 0.7 and the rotors' speed 1050 degrees per second.
        _power = alive ? 1 : Scalar.MoveTowards(_power, 0, Clock.DeltaTime / RunDownSeconds);
        (_hum.Volume, _hum.Pitch) = (_power, Scalar.Lerp(0.4f, 1, _power));
        foreach (var rotor in _rotors)
            rotor.Rotate(Vector3.Up * DegreesPerSecond * _power * Clock.DeltaTime);
    }
}
