/*
 * Asks for a pause or a resume, which PauseService carries out.
 */
using Rovan.Dispatcher.Event;

namespace Game.GamePause.Event;

public sealed class PauseEvent(bool isPaused) : GameEvent(PAUSE)
{
    public const string PAUSE = "pause";

    public bool IsPaused { get; } = isPaused;
}
