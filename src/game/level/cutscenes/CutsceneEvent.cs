/*
 * Tells listeners that a cutscene has begun or ended, both under one event name.
 */
using Rovan.Dispatcher.Event;

namespace Game.Cutscene.Event;

public sealed class CutsceneEvent(bool isCutscenePlaying) : GameEvent(CUTSCENE_EVENT)
{
    public const string CUTSCENE_EVENT = "cutscenePlay";

    public bool IsCutscenePlaying { get; } = isCutscenePlaying;
}
