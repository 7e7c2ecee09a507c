namespace Korvan;

/// <summary>A destructible prop that leaves pickups behind.</summary>
public class LootContainer : DestructibleObject
{
    [Authored] internal ItemGeneratorList m_PossibleLoot = [];
    [Authored] internal int m_LootSpawnAmount = 1;
    [Authored] internal Vector3 m_LootSpawnOffset;

    protected override void DestroyObject(DamageInfo data)
    {
        var last = -1;
        for (var i = 0; i < m_LootSpawnAmount; i++)
        {
            // The first pick has no earlier one to avoid.
            var method = i == 0 ? ItemSelection.Method.Random : ItemSelection.Method.RandomExcludeLast;
            var loot = ItemSelection.Select(m_PossibleLoot, ref last, method)?.PickDefinition();
            loot?.Pickup?.Copy(SceneObject.TransformPoint(m_LootSpawnOffset), Quaternion.Identity);
        }

        base.DestroyObject(data);
    }
}
