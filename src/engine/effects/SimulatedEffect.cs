using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Effects;

/// <summary>An effect that moves on once a frame, after the late hooks, when everything it may hang from has been posed.</summary>
public abstract class SimulatedEffect : EffectRenderer
{
    /// <summary>Plays on through pauses and slow motion.</summary>
    [Authored]
    public bool UsesUnscaledTime { get; set; }

    private protected static RandomSource Random => Simulation.Current.Random;

    private protected abstract void Advance(float deltaTime);

    protected override void OnEnable()
    {
        base.OnEnable();
        Simulation.Current.Effects.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Simulation.Current.Effects.Remove(this);
    }

    private sealed class Simulation : WorldSystem<Simulation>
    {
        public Simulation() => On(FramePhase.Effects, Advance);

        public List<SimulatedEffect> Effects { get; } = [];

        // Not the world's source: what is shown must never change how a level plays.
        public RandomSource Random { get; } = new(seed: 1);

        private void Advance()
        {
            float scaled = Clock.DeltaTime, unscaled = Clock.UnscaledDeltaTime;
            foreach (var effect in Effects)
                effect.Advance(effect.UsesUnscaledTime ? unscaled : scaled);
        }
    }
}
