using Engine.Rendering;

namespace Brannik.Effects;

/// <summary>Blinds the camera on its object: the picture turns white, and the moment of the flash lingers over it.</summary>
public sealed class FlashbangPostprocess : Component, IBlinder
{
    [Authored] internal float blindDuration = 5, maxDistance = 20;
    [Authored] internal Material material = new(Shading.Unlit);

    /// <summary>Over the blinding, from 0 to 1.</summary>
    [Authored] internal Curve whiteScreenCurve = Curve.Linear(0, 1, 1, 0), lastFrameCurve = Curve.Linear(0, 1, 1, 0);

    /// <summary>Over the distance as a share of <see cref="maxDistance"/>.</summary>
    [Authored] internal Curve distanceAmountCurve = Curve.Linear(0, 1, 1, 0);

    /// <summary>Over the flash's direction, from -1 behind to 1 ahead.</summary>
    [Authored] internal Curve angleAmountCurve = Curve.Linear(-1, 0, 1, 1);

    private ImageEffect _effect = null!;
    private RenderTexture? _lastFrame;
    private float blindTime, blindAmount;
    private bool isBlinded, updateLastFrame;

    /// <summary>Distance and angle alone decide the strength.</summary>
    public void Blind(float amount, Vector3 position)
    {
        var toFlash = position - SceneObject.Position;
        blindAmount = Scalar.Clamp01(distanceAmountCurve.Evaluate(toFlash.Length() / maxDistance)
            * angleAmountCurve.Evaluate(Vector3.Dot(SceneObject.Forward, toFlash.Normalized)));
        (blindTime, isBlinded, updateLastFrame) = (0, true, true);
    }

    protected override void OnCreate() => (_effect, material) = (Get<ImageEffect>() ?? SceneObject.Add<ImageEffect>(), material.Copy());

    protected override void OnEnable()
    {
        var size = Require<Camera>().PixelSize;
        material.Texture = _lastFrame = new RenderTexture((int)size.X, (int)size.Y);
    }

    protected override void OnDisable()
    {
        material.Texture = _effect.CaptureInto = _lastFrame = null;
        _effect.Material = null;
    }

    protected override void OnLateFrame()
    {
        isBlinded = isBlinded && (blindTime += Clock.DeltaTime) < blindDuration;
        _effect.Material = isBlinded ? material : null;
        if (!isBlinded)
            return;

        if (updateLastFrame)
            (_effect.CaptureInto, updateLastFrame) = (_lastFrame, false);
        var progress = blindTime / blindDuration;
        material.SetFloat(MaterialValue.Whiteout, whiteScreenCurve.Evaluate(progress) * blindAmount)
            .SetFloat(MaterialValue.Afterimage, lastFrameCurve.Evaluate(progress) * blindAmount);
    }
}
