/*
 * Carries a resource change and a level with its mission type as immutable values.
 */
using Game.Level.Descriptor;

namespace Game.Player.Model;

public sealed record ResourceChangeModel(string ResourceType, int DeltaResource, int OldResourceCount);

public sealed record PlayerProgressionViewModel(int AbsoluteLevel, MissionType MissionType);
