/*
 * Drives the colour, rate and radius of the emitter on its own object from a single progress
 * value, which starts again from zero at every enabling.
 */
using Engine.Effects;

namespace Brannik.Effects;

/// <summary>Makes the smoke of the emitter beside it thicken and spread.</summary>
public sealed class SmokeController : Component
{
    [Authored] internal Color startColor = new(1, 1, 1, 0), endColor = new(1, 1, 1, 0.3f);
    [Authored] internal float startEmission, endEmission = 8;
    [Authored] internal float shapeRadiusStart, shapeRadiusEnd = 3;
    [Authored] internal float duration = 5;

    private ParticleEmitter _smoke = null!;
    private float _elapsed;

    protected override void OnEnable() => (_smoke, _elapsed) = (Require<ParticleEmitter>(), 0);

    protected override void OnFrame()
    {
        // With the defaults, 2.5 seconds give a progress of 0.5, and so a rate of 4 and a radius
        // of 1.5.
        var progress = (_elapsed += Clock.DeltaTime) / duration;
        _smoke.StartColor = startColor.LerpTo(endColor, progress);
        _smoke.Rate = Scalar.Lerp(startEmission, endEmission, progress);
        _smoke.Radius = Scalar.Lerp(shapeRadiusStart, shapeRadiusEnd, progress);
    }
}
