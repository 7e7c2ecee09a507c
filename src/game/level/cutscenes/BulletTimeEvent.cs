/*
 * Announces through the dispatcher that bullet time has started, with no further data.
 */
using Rovan.Dispatcher.Event;

namespace Game.BulletTime.Event;

public sealed class BulletTimeEvent() : GameEvent(BULLET_TIME_STARTED)
{
    public const string BULLET_TIME_STARTED = "bulletTimeStarted";
}
