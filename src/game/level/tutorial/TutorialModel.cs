/*
 * Saved flags, both false at first, that mark tutorials as finished.
 */
using Rovan.Snapshot.Model;

namespace Game.Tutorial.Model;

public sealed class TutorialModel : SnapshotModel
{
    public bool SmgTutorialFinished { get; set; }

    public bool SniperTutorialFinished { get; set; }
}
