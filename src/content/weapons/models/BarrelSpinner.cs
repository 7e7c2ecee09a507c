using Engine.Animation;

namespace Content.Weapons;

/// <summary>Whirls barrels or a drum about +Z while the animator above it shows shots, and lets it run down afterwards.</summary>
public sealed class BarrelSpinner : Component
{
    private const float SpinUpSeconds = 0.15f, RunDownSeconds = 1.4f;

    private Animator? _animator;
    private float _speed;

    // Under half a barrel's spacing a frame at 30 frames a second; any faster and it would seem to turn backwards.
    [Authored]
    public float FullSpeed { get; set; } = 760;

    protected override void OnStart() => _animator = GetInParents<Animator>();

    protected override void OnDisable() => _speed = 0;

    protected override void OnFrame()
    {
        var (target, seconds) = _animator?.CurrentState().Name == ViewModel.Shot ? (FullSpeed, SpinUpSeconds) : (0, RunDownSeconds);
        _speed = Scalar.MoveTowards(_speed, target, FullSpeed / seconds * Clock.DeltaTime);
        SceneObject.Rotate(new Vector3(0, 0, _speed * Clock.DeltaTime));
    }
}
