using Engine.Rendering;

namespace Engine.Effects;

/// <summary>A band along the way its object has just gone, narrowing with age. Disabling it forgets the way.</summary>
public sealed class Trail : SimulatedEffect
{
    private const int MostPoints = 64;

    private readonly List<(Vector3 Position, float Time)> _points = [];
    private float _time;

    /// <summary>How long a point of the way is shown.</summary>
    [Authored]
    public float Seconds { get; set; } = 0.3f;

    [Authored]
    public float Width { get; set; } = 0.1f;

    /// <summary>The least distance between two points.</summary>
    [Authored]
    public float Spacing { get; set; } = 0.1f;

    [Authored]
    public ColorRamp ColorOverLife { get; set; } = ColorRamp.FadeAfter(0);

    public void Clear() => _points.Clear();

    public override void WriteQuads(List<EffectVertex> corners, Camera camera)
    {
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[_points.Count + 1];
        for (var i = 0; i < ribbon.Length; i++)
        {
            var (position, time) = i < _points.Count ? _points[i] : (SceneObject.Position, _time);
            var age = Scalar.InverseLerp(0, Seconds, _time - time);
            ribbon[i] = new RibbonPoint(position, Width * (1 - age), ColorOverLife.Evaluate(age), 1 - age);
        }

        var endsAtObject = _points.Count > 0 && _points[^1].Position == SceneObject.Position;
        corners.AddRibbon(endsAtObject ? ribbon[..^1] : ribbon, camera.SceneObject.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override void Advance(float deltaTime)
    {
        _time += deltaTime;
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, SceneObject.Position) >= Spacing)
            _points.Add((SceneObject.Position, _time));

        // One point that is too old stays, for the band to taper to.
        while (_points.Count > MostPoints || _points.Count > 1 && _time - _points[1].Time >= Seconds)
            _points.RemoveAt(0);
    }
}
