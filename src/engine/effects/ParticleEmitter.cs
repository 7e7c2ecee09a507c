using Engine.Rendering;

namespace Engine.Effects;

/// <summary>
/// Throws out particles in one style. They are born at the end of the frame, so an effect may be started first and
/// placed afterwards. Playing, stopping and clearing take the emitters below it along, unless told otherwise.
/// </summary>
public sealed partial class ParticleEmitter : SimulatedEffect
{
    private const float WarmUpStep = 0.1f;

    private static readonly ParticleStyle PlainStyle = new();

    private readonly ParticleCloud _cloud = new();
    private readonly List<ParticleEmitter> _family = [];
    private Vector3? _lastPosition;
    private float _time, _owed;
    private int _requested;
    private bool _running, _burstIsDue;

    [Authored]
    public ParticleStyle Style { get; set; } = PlainStyle;

    /// <summary>How many pictures lie side by side in the texture. Each particle takes one.</summary>
    [Authored]
    public int Variants { get; set; } = 1;

    /// <summary>Tints the particles that are born from now on.</summary>
    [Authored]
    public Color StartColor { get; set; } = Color.White;

    /// <summary>A factor on the style's speed, for the particles that are born from now on.</summary>
    [Authored]
    public float SpeedScale { get; set; } = 1;

    /// <summary>Particles at the start of each run.</summary>
    [Authored]
    public Between Burst { get; set; }

    /// <summary>Particles a second during a run.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>Particles for each metre that the emitter moves during a run.</summary>
    [Authored]
    public float RatePerMetre { get; set; }

    /// <summary>Particles start up to this far out, in the direction they fly.</summary>
    [Authored]
    public float Radius { get; set; }

    [Authored]
    public float StartDelay { get; set; }

    /// <summary>The length of a run in seconds.</summary>
    [Authored]
    public float Duration { get; set; }

    [Authored]
    public bool Loops { get; set; }

    /// <summary>Starts as if it had been running for a particle's life.</summary>
    [Authored]
    public bool StartsWarm { get; set; }

    [Authored]
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>While off, a run goes on without bearing particles.</summary>
    [Authored]
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Shines as strongly as the most solid particle, and is off while there is none.</summary>
    [Authored]
    public PointLight? Light { get; set; }

    [Authored]
    public float LightIntensity { get; set; } = 1;

    /// <summary>Those alive and those about to be born.</summary>
    public int ParticleCount => _cloud.Particles.Length + _requested;

    /// <summary>True during a run, and until the last particle is gone.</summary>
    public bool IsPlaying => _running || ParticleCount > 0;

    /// <summary>Starts a run; living particles stay. A loop that is running just goes on.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            if (!(emitter._running && emitter.Loops))
                (emitter._running, emitter._burstIsDue, emitter._time, emitter._lastPosition) = (true, true, -emitter.StartDelay, null);
        }
    }

    /// <summary>Ends the run. The particles live out their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
            emitter._running = false;
    }

    public void Clear(bool withChildren = true)
    {
        foreach (var emitter in Family(withChildren))
        {
            emitter._cloud.Clear();
            emitter._requested = 0;
            emitter.Light?.Enabled = false;
        }
    }

    /// <summary>Adds particles to this one emitter, whether it is running or not.</summary>
    public void Emit(int count) => _requested = IsActiveAndEnabled ? Math.Min(_requested + Math.Max(count, 0), Style.MostParticles) : 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    private protected override void Advance(float deltaTime)
    {
        if (!IsPlaying)
            return;

        if (_running && _lastPosition is null && StartsWarm)
        {
            for (var warmed = 0f; warmed < Style.Life.Max; warmed += WarmUpStep)
                Simulate(WarmUpStep);
        }

        Simulate(deltaTime);
        if (Light is not null)
            Shine(Light);
    }

    private void Simulate(float deltaTime)
    {
        _cloud.Advance(Style, Style.IsLocal ? SceneObject.InverseTransformDirection(Style.Acceleration) : Style.Acceleration, deltaTime);
        var position = SceneObject.Position;
        var moved = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (_running)
            Run(deltaTime, moved.Length());

        for (; _requested > 0; _requested--)
            Bear(Vector3.Zero);

        // Spread along the way just gone, or a fast emitter would leave clumps.
        var steady = (int)MathF.Min(_owed, Style.MostParticles);
        _owed %= 1;
        for (var i = steady - 1; i >= 0; i--)
            Bear(-moved * i / steady);
    }

    private void Run(float deltaTime, float distance)
    {
        var before = MathF.Max(_time, 0);
        _time += deltaTime;
        if (_time < 0)
            return;

        if (EmissionEnabled)
        {
            _requested += _burstIsDue ? Scalar.RoundToInt(Burst.Pick(Random)) : 0;
            _owed += Rate * ((Loops ? _time : MathF.Min(_time, Duration)) - before) + RatePerMetre * distance;
        }

        _burstIsDue = false;
        if (_time < Duration)
            return;

        _running = Loops;
        if (Loops && Duration > 0)
            (_time, _burstIsDue) = (_time % Duration, true);
    }

    private void Bear(Vector3 shift)
    {
        var (style, random) = (Style, Random);
        var ahead = random.Range(Scalar.Cos(style.Spread.Min), Scalar.Cos(style.Spread.Max));
        var aside = random.InCircle().Normalized * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        var direction = Quaternion.Look(style.Axis) * new Vector3(aside, ahead);
        var inBox = new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f);
        var place = style.Origin + direction * Radius * MathF.Sqrt(random.Value()) + style.Box * inBox;
        var velocity = direction * style.Speed.Pick(random) * SpeedScale;
        _cloud.Add(style, new Particle
        {
            Position = style.IsLocal ? place : SceneObject.TransformPoint(place) + shift,
            Velocity = style.IsLocal ? velocity : SceneObject.TransformDirection(velocity) * SceneObject.WorldScale.X,
            Life = MathF.Max(style.Life.Pick(random), Scalar.Tiny),
            Size = style.Size.Pick(random) * MathF.Abs(SceneObject.WorldScale.X),
            Roll = style.Roll.Pick(random),
            Spin = style.Spin.Pick(random),
            Color = StartColor.Shade(style.Brightness.Pick(random)),
            Variant = random.Range(0, Variants),
            SwirlPhase = random.Range(0f, MathF.Tau),
        });
    }

    private void Shine(PointLight light)
    {
        var strength = 0f;
        foreach (ref readonly var particle in _cloud.Particles)
            strength = MathF.Max(strength, particle.ColorIn(Style).A);
        (light.Intensity, light.Enabled) = (LightIntensity * strength, strength > 0);
    }

    private List<ParticleEmitter> Family(bool withChildren)
    {
        _family.Clear();
        if (withChildren)
            SceneObject.CollectInChildren(_family);
        else
            _family.Add(this);
        return _family;
    }
}
