/*
 * Turns a hit, a name or an index into a loaded surface and plays the wanted kind of effect there.
 * On creation it copies the surface assets and makes a pool for each surface and each kind listed
 * in CacheSurfaceEffects, with the pool's id kept in _poolIds. The static SpawnEffect overloads
 * differ in how they find the surface and the pose, then meet in Spawn, which looks up the pair
 * and takes an object from PoolingManager. PoolingManager must therefore be available when
 * OnCreate runs.
 */
using Engine.Dynamics;
using Korvan.Pooling;

namespace Korvan.Surfaces;

/// <summary>Finds the surface under a hit and plays its effect from a pool. An unknown surface gives nothing.</summary>
public sealed partial class SurfaceManager : AutoInitSingleton<SurfaceManager>
{
    private const float DefaultReleaseDelay = 5;

    [Authored] internal bool m_SpatializeAudio;
    [Authored] internal SurfaceInfo? m_DefaultSurface;
    [Authored] internal string m_SurfacesPath = "Surfaces/";

    private readonly Dictionary<(SurfaceInfo, SurfaceEffects), string> _poolIds = [];
    private SurfaceInfo[] m_Surfaces = [];

    public static void SpawnEffect(RayHit hitInfo, SurfaceEffects effectType, float audioVolume) =>
        SpawnEffect(hitInfo, effectType, audioVolume, hitInfo.Point, Quaternion.Look(hitInfo.Normal));

    public static void SpawnEffect(RayHit hitInfo, SurfaceEffects effectType, float audioVolume, Vector3 position, Quaternion rotation) =>
        Spawn(GetSurfaceInfo(hitInfo), effectType, audioVolume, position, rotation, parent: null);

    public static void SpawnEffect(RayHit hitInfo, SurfaceEffects effectType, float audioVolume, SceneObject? parent) =>
        Spawn(GetSurfaceInfo(hitInfo), effectType, audioVolume, hitInfo.Point, Quaternion.Look(hitInfo.Normal), parent);

    /// <summary>
    /// Only the name of the given surface is used. The pools belong to the loaded copies, so a
    /// surface object from elsewhere still finds its effect through the copy that shares its name.
    /// </summary>
    public static void SpawnEffect(
        SurfaceInfo? surfInfoInput, SurfaceEffects effectType, float audioVolume, SceneObject? parent, Vector3 spawnPoint, Vector3 hitNormal) =>
        Spawn(Instance?.GetSurfaceWithName(surfInfoInput?.Name), effectType, audioVolume, spawnPoint, Quaternion.Look(hitNormal), parent);

    public static void SpawnEffect(int surfaceId, SurfaceEffects effectType, float audioVolume, Vector3 position, Quaternion rotation) =>
        Spawn(Instance?.GetSurfaceWithId(surfaceId), effectType, audioVolume, position, rotation, parent: null);

    public static SurfaceInfo? GetSurfaceInfo(RayHit hitInfo) => Instance?.Internal_GetSurfaceInfo(hitInfo);

    /// <summary>
    /// The first match in load order wins when two surfaces share a name.
    /// </summary>
    public SurfaceInfo? GetSurfaceWithName(string? surfaceName)
    {
        foreach (var surface in m_Surfaces)
        {
            if (surface.Name == surfaceName)
                return surface;
        }

        return null;
    }

    /// <summary>
    /// The id is a position in the loaded array. A negative or too large one gives null, which
    /// Spawn ignores.
    /// </summary>
    public SurfaceInfo? GetSurfaceWithId(int surfaceId) => m_Surfaces.ElementAtOrDefault(surfaceId);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Working on copies keeps run-time changes away from the loaded assets. The array must be
        // filled before CacheSurfaceEffects, which walks it to make the pools.
        m_Surfaces = Array.ConvertAll(Resources.LoadAll<SurfaceInfo>(m_SurfacesPath), surface => surface.DeepCopy());
        foreach (var surface in m_Surfaces)
            surface.CacheTextures();

        // The event covers scenes loaded from now on, and the direct call below covers the one
        // that is already there.
        Stage.SceneLoaded += CacheTerrains;
        CacheTerrains(SceneObject.Scene);
        CacheSurfaceEffects();
    }

    /// <summary>
    /// Without this, the event would go on calling a destroyed manager.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= CacheTerrains;

    private static void Spawn(SurfaceInfo? surface, SurfaceEffects kind, float volume, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        // The null test has to come first: with no manager the callers pass a null surface, so
        // Required is not reached. A pair without a pool ends here too.
        if (surface is null || !Required._poolIds.TryGetValue((surface, kind), out var poolId))
            return;

        // An effect taken over from a full pool may still hang on its last target, so it always gets a parent.
        var pools = PoolingManager.Required;
        pools.GetObject(poolId, position, rotation, parent ?? pools.SceneObject)?.Get<SurfaceEffect>()?.Play(volume);
    }

    private void CacheSurfaceEffects()
    {
        foreach (var surface in m_Surfaces)
        {
            CreatePoolForEffect(surface, SurfaceEffects.SoftFootstep, surface.SoftFootstepEffect, poolSize: 25);
            CreatePoolForEffect(surface, SurfaceEffects.HardFootstep, surface.HardFootstepEffect, poolSize: 25);
            CreatePoolForEffect(surface, SurfaceEffects.FallImpact, surface.FallImpactEffect, poolSize: 25);
            CreatePoolForEffect(surface, SurfaceEffects.BulletHit, surface.BulletHitEffect, poolSize: 30, delay: 4);
            CreatePoolForEffect(surface, SurfaceEffects.Slash, surface.SlashEffect, poolSize: 20);
            CreatePoolForEffect(surface, SurfaceEffects.Stab, surface.StabEffect, poolSize: 20);
        }

        // The pool ids are stored under the loaded copies, so the default is swapped for the copy
        // with its name. If none has that name, the authored one stays.
        m_DefaultSurface = GetSurfaceWithName(m_DefaultSurface?.Name) ?? m_DefaultSurface;
    }

    private void CreatePoolForEffect(
        SurfaceInfo surface, SurfaceEffects kind, SurfaceInfo.EffectPair effectPair, int poolSize, float delay = DefaultReleaseDelay)
    {
        var template = new SceneObject($"{surface.Name}_{kind}");
        template.Add<SurfaceEffect>().Init(effectPair.AudioEffect, effectPair.VisualEffect, m_SpatializeAudio);
        // An Id of 3 and the kind Slash give "3Slash". Surface ids must differ, or two surfaces
        // would ask for the same pool id.
        var poolId = _poolIds[(surface, kind)] = $"{surface.Id}{kind}";
        PoolingManager.Required.CreatePool(template, poolSize, poolSize, autoShrink: true, poolId, delay);
    }
}
