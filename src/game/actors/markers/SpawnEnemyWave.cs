namespace Game.Spawn.Controller.Wave;

public enum EndWaveReason
{
    KillAll,
    WaitKillingCount,
    DelayInSeconds,
}

/// <summary>Spawn markers that belong together, in the order of their steps.</summary>
public sealed class SpawnEnemyWave : Component
{
    [Authored] public int SpawnEnemyIndex { get; set; }

    [Authored] public List<SpawnWaveStep> SpawnWaveSteps { get; set; } = [];
}

public sealed class SpawnWaveStep
{
    [Authored] public List<SpawnEnemyController> SpawnEnemyControllers { get; set; } = [];

    [Authored] public EndWaveReason EndWaveReason { get; set; }

    /// <summary>The kills or seconds that end the step, for the reasons that need a number.</summary>
    [Authored] public int SpawnData { get; set; }
}
