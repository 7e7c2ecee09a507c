namespace Engine.Hosting;

/// <summary>The moments of a frame at which the engine's systems work, in order. See <see cref="World.RunFrame"/>.</summary>
public enum FramePhase
{
    Input,
    Pointer,
    BeforePhysicsStep,
    PhysicsStep,
    AfterPhysicsStep,
    Interpolation,
    Routines,
    Timers,
    Tweens,
    Navigation,
    Animation,
    Effects,
    Presentation,
}
