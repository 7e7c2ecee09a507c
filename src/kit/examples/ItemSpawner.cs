/*
 * Spawns a limited batch of pickup copies at random places and gives each a limited life.
 * SpawnItems checks the cooldown, chooses the templates at once and hands them to the Spawn
 * routine, which spreads the copies over time. OnStart must have run first, as Spawn uses the
 * collider and the audio source that it finds.
 */
using Engine.Dynamics;
using Engine.Effects;
using Engine.Sound;

namespace Korvan.Examples;

/// <summary>Drops a batch of pickups, one by one, inside the collider on its object. Those left lying vanish again.</summary>
public sealed class ItemSpawner : Component
{
    [Authored] internal bool OneTimeSpawn;
    [Authored] internal ItemSpawnSuccesion m_SpawnType;
    [Authored] internal ItemToSpawn[] m_ItemsToSpawn = [];
    [Authored] internal Vector3 m_RandomRotation;
    [Authored] internal ParticleEmitter? m_ParticleEffects;
    [Authored] internal float m_CanSpawnDelay = 10;
    [Authored] internal float m_InitialItemSpawnDelay = 0.5f;
    [Authored] internal float m_DelayBetweenItemSpawns = 0.1f;
    [Authored] internal float m_ItemDestroyDelay = 15;
    [Authored] internal SoundPlayer m_StartSpawnAudio = new(), m_EndSpawnAudio = new();

    private Collider m_Collider = null!;
    private AudioSource m_AudioSource = null!;
    private float m_NextTimeCanSpawn;
    private bool m_CanSpawn = true;

    public enum ItemSpawnSuccesion
    {
        InOrder,
        Random,
    }

    /// <param name="maxSpawnCount">No more than there are entries count, whatever their amounts.</param>
    public void SpawnItems(int maxSpawnCount)
    {
        if (!m_CanSpawn || Clock.Time <= m_NextTimeCanSpawn)
            return;

        // Counted from the start of a batch: with a delay of 10, a batch begun at 20 s blocks
        // others until 30 s.
        m_NextTimeCanSpawn = Clock.Time + m_CanSpawnDelay;
        var count = Scalar.Clamp(maxSpawnCount, 0, m_ItemsToSpawn.Length);
        // In order, amounts count: with A twice, B once and C once, three entries allow three
        // copies, which are A, A, B. The shuffled way takes each entry at most once, whatever its
        // amount.
        var candidates = m_SpawnType == ItemSpawnSuccesion.InOrder
            ? m_ItemsToSpawn.SelectMany(entry => Enumerable.Repeat(entry.ItemPickup, entry.Amount))
            : Shuffled();
        // Entries without a pickup drop out only after Take, so each of them uses up a place in
        // the batch.
        StartRoutine(Spawn([.. candidates.Take(count).OfType<ItemPickup>()]));
    }

    protected override void OnStart() => (m_Collider, m_AudioSource) = (Require<Collider>(), Require<AudioSource>());

    private static Vector3 Within(Vector3 min, Vector3 max) =>
        new(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z));

    private IEnumerable<ItemPickup?> Shuffled()
    {
        var entries = m_ItemsToSpawn;
        // Swaps a random one of the entries not yet drawn into place i, so none comes twice. It
        // reorders the authored array itself, and stops as soon as Take has enough.
        for (var i = 0; i < entries.Length; i++)
        {
            var drawn = Chance.Range(i, entries.Length);
            (entries[i], entries[drawn]) = (entries[drawn], entries[i]);
            yield return entries[i].ItemPickup;
        }
    }

    private IEnumerable<Resume> Spawn(ItemPickup[] templates)
    {
        yield return Resume.After(m_InitialItemSpawnDelay);
        m_StartSpawnAudio.Play(m_AudioSource);
        foreach (var template in templates)
        {
            var rotation = Quaternion.FromEuler(Within(-m_RandomRotation, m_RandomRotation));
            var position = Within(m_Collider.Bounds.Min, m_Collider.Bounds.Max);
            template.SceneObject.Copy(position, rotation).Destroy(m_ItemDestroyDelay);
            m_ParticleEffects?.SceneObject.Copy(position, rotation).Destroy(m_ItemDestroyDelay);
            // Also waits after the last copy, so the end sound follows it by one pause.
            yield return Resume.After(m_DelayBetweenItemSpawns);
        }

        m_CanSpawn &= !OneTimeSpawn;
        m_EndSpawnAudio.Play(m_AudioSource);
    }

    public record struct ItemToSpawn(ItemPickup? ItemPickup, int Amount);
}
