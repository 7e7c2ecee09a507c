namespace Brannik.Effects;

/// <summary>Fires a row of fixed guns, one after another, each time it is enabled.</summary>
public sealed class AutofireRunner : Component
{
    [Authored] internal AutoFire[] autoFires = [];
    [Authored] internal float interval = 0.05f;

    protected override void OnEnable() => StartRoutine(FireAll());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Resume> FireAll()
    {
        foreach (var gun in autoFires)
        {
            gun.Fire();
            yield return Resume.After(interval);
        }
    }
}
