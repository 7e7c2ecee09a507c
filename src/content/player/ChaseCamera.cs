/*
 * Follows its object with two smoothed values, yaw and reach. Each late frame eases both, then
 * Place casts a sphere along the boom and sets the camera where it ends. OnEnable sets both
 * outright, so the camera starts in place without a swing.
 */
using Engine.Dynamics;
using Game;

namespace Content.Players;

/// <summary>Keeps a camera behind its own object's right shoulder. It swings round corners late, and stays out of walls.</summary>
public sealed class ChaseCamera : Component
{
    private const float PivotHeight = 1.6f;
    private const float Pitch = 8;
    private const float SwingRate = 3.5f, BackOffRate = 3;
    private const float Clearance = 0.22f;

    private static readonly Vector3 Boom = new(0.65f, -0.1f, -3.2f);

    [Authored] internal SceneObject _camera = null!;

    private float _yaw, _reach;

    protected override void OnEnable()
    {
        (_yaw, _reach) = (SceneObject.Euler.Y, Boom.Length());
        Place();
    }

    protected override void OnLateFrame()
    {
        _yaw += Scalar.DeltaAngle(_yaw, SceneObject.Euler.Y) * Share(SwingRate);
        _reach = Scalar.Lerp(_reach, Boom.Length(), Share(BackOffRate));
        Place();
    }

    /// <summary>
    /// The share is exponential, so easing doesn't depend on the frame rate: two steps of half the
    /// time leave the same gap as one.
    /// </summary>
    private static float Share(float rate) => 1 - MathF.Exp(-rate * Clock.DeltaTime);

    private void Place()
    {
        var rotation = Quaternion.FromEuler(Pitch, _yaw, 0);
        var boom = new Ray(SceneObject.Position + Vector3.Up * PivotHeight, rotation * Boom);
        // A hit shortens the reach at once, while the way back out is eased by BackOffRate.
        if (Physics.SphereCast(boom, Clearance, out var wall, _reach, LayerMask.Of(GameLayers.Default), Triggers.Ignore))
            _reach = wall.Distance;
        _camera.SetPose(boom.Origin + boom.Direction * _reach, rotation);
    }
}
