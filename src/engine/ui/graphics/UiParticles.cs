/*
 * Simulates short-lived particles and draws them as fading pictures. Play resets the emission and
 * throws the burst; after that, OnLateFrame throws new particles at the set rate, moves them all
 * and drops those whose life is over. Draw only reads the list, working out size and fade from
 * each particle's age. Positions lie in the rectangle's own space, around its pivot.
 */
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>Sparks, confetti and the like, thrown from random points of the rectangle. They move in unscaled time.</summary>
public sealed class UiParticles : Graphic
{
    private const float FadeInShare = 0.1f, FadeOutShare = 0.4f;

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// The time since Play, and the fraction of a particle that Rate has earned but that has not
    /// been thrown yet.
    /// </summary>
    private float _elapsed, _owed;

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these, if there are any.</summary>
    [Authored] public Color[] Colors { get; set; } = [];

    [Authored] public bool PlaysOnEnable { get; set; }

    /// <summary>The particles thrown at once when it starts.</summary>
    [Authored] public int Burst { get; set; } = 20;

    /// <summary>Particles a second from then on, for <see cref="Duration"/> seconds.</summary>
    [Authored] public float Rate { get; set; }

    [Authored] public float Duration { get; set; } = float.PositiveInfinity;

    [Authored] public (float Min, float Max) Life { get; set; } = (0.5f, 1);

    [Authored] public (float Min, float Max) Speed { get; set; } = (150, 450);

    [Authored] public (float Min, float Max) Size { get; set; } = (16, 36);

    /// <summary>Degrees anticlockwise from the right.</summary>
    [Authored] public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The fastest turning either way, in degrees a second.</summary>
    [Authored] public float Spin { get; set; } = 180;

    [Authored] public float Gravity { get; set; }

    /// <summary>A particle's size at its end, as a share of its first size.</summary>
    [Authored] public float EndScale { get; set; } = 0.3f;

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    /// <summary>
    /// The burst comes even when Rate is zero, and particles still in the air from an earlier start
    /// are kept.
    /// </summary>
    public void Play()
    {
        (IsEmitting, _elapsed, _owed) = (Rate > 0, 0, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Throws no more. Those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var step = Clock.UnscaledDeltaTime;
        // Once false, this stays false until Play, however much Duration is left.
        IsEmitting &= (_elapsed += step) <= Duration;
        // The remainder carries over, so the rate holds at any frame rate: 30 a second at steps of
        // 0.02 owes 0.6, then 1.2, which throws one and keeps 0.2.
        for (_owed += IsEmitting ? Rate * step : 0; _owed >= 1; _owed--)
            Emit();

        // The span refers to the list's own storage, so the structs change in place. Nothing may
        // be added or removed inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // Age runs from 0 to 1 as a share of Life, not in seconds.
            particle.Age += step / particle.Life;
            particle.Velocity.Y -= Gravity * step;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    internal override void Draw(UiPainter painter, Rect area)
    {
        if (_particles.Count == 0)
            return;

        // Width 1 and height in proportion, so a particle's Size is its width: a 64 by 32 sprite
        // gives (1, 0.5).
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Sprite.Size.X;
        var picture = painter.PictureOf(Sprite, shape * Size.Max);
        foreach (var particle in _particles)
        {
            // Scaling and turning come before the move, so they act around the particle's position
            // and not the rectangle's pivot.
            var pose = Matrix3x2.CreateScale(shape * particle.Size * Scalar.Lerp(1, EndScale, particle.Age))
                * Matrix3x2.CreateRotation(particle.Angle * Scalar.DegreesToRadians) * Matrix3x2.CreateTranslation(particle.Position);
            // The lower of two ramps: age 0.05 gives 0.05 / 0.1 = 0.5, ages 0.1 to 0.6 give 1, and
            // age 0.8 gives 0.2 / 0.4 = 0.5.
            var fade = Scalar.Clamp01(MathF.Min(particle.Age / FadeInShare, (1 - particle.Age) / FadeOutShare));
            painter.DrawPosed(picture, pose, Color * particle.Color.WithAlpha(particle.Color.A * fade));
        }
    }

    private void Emit()
    {
        var (area, direction) = (UiRect.LocalRect, Pick(Direction));
        _particles.Add(new Particle
        {
            Position = area.PointAt(new Vector2(Chance.Value(), Chance.Value())),
            Velocity = new Vector2(Scalar.Cos(direction), Scalar.Sin(direction)) * Pick(Speed),
            Color = Colors.Length > 0 ? Chance.Pick(Colors) : Color.White,
            Size = Pick(Size),
            Life = Pick(Life),
            Angle = Spin == 0 ? 0 : Pick((0, 360)),
            Spin = Pick((-Spin, Spin)),
        });

        static float Pick((float Min, float Max) range) => Chance.Range(range.Min, range.Max);
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public Color Color;
        public float Size, Life, Age, Angle, Spin;
    }
}
