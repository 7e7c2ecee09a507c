using Rovan.Snapshot.Model;

namespace Rovan.Snapshot.Service;

/// <summary>
/// The models of a save as they were taken at one moment, with the progress that each holds, which is all that two takes are
/// compared by. A model that a hold kept comes as the text it had then.
/// </summary>
public sealed class TakenProgress
{
    internal TakenProgress(ISnapshotModel?[] models, string?[] texts, string[] progress) => (Models, Texts, Progress) = (models, texts, progress);

    internal ISnapshotModel?[] Models { get; }

    internal string?[] Texts { get; }

    internal string[] Progress { get; }

    /// <summary>Whether the other take holds the same progress, whatever the times at which they were taken.</summary>
    public bool HoldsSameAs(TakenProgress? other) => other is not null && Progress.AsSpan().SequenceEqual(other.Progress);
}
