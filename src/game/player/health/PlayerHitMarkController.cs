namespace Game.Player.Controller.HitMark;

/// <summary>A place on a skin that can take one wound.</summary>
public sealed class HitMarkController : Component
{
    public bool IsUsed { get; set; }
}

/// <summary>Leaves a wound on the skin for two hits in three, until there is no place left.</summary>
public sealed class PlayerHitMarkController : Component
{
    private const int SkipEvery = 3;

    [Authored] internal SceneObject _hitMarkPrefab = null!;
    [Authored] internal bool _hitMarkEnable;
    [Authored] internal List<HitMarkController> _positionsHitMark = [];

    private int _decalCounter;

    public void CreateHitMark()
    {
        if (!_hitMarkEnable || ++_decalCounter % SkipEvery == 0)
            return;

        var free = _positionsHitMark.FindAll(static point => !point.IsUsed);
        if (free.Count == 0)
            return;

        var chosen = Chance.Pick(free);
        _hitMarkPrefab.Copy(chosen.SceneObject.Position, chosen.SceneObject.Rotation, chosen.SceneObject);
        chosen.IsUsed = true;
    }
}
