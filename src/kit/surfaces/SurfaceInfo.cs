using Engine.Rendering;

namespace Korvan.Surfaces;

public enum SurfaceEffects
{
    SoftFootstep,
    HardFootstep,
    FallImpact,
    BulletHit,
    Slash,
    Stab,

    /// <summary>Has no effect on any surface.</summary>
    Hit,
}

public record struct SurfaceEffectSpawnEvent(SceneObject EffectObj, int SurfaceId, SurfaceEffects EffectType, float AudioVolume);

/// <summary>What one material sounds and looks like when it is struck. Its name is its identity.</summary>
public sealed class SurfaceInfo : Asset
{
    public Texture[] RegisteredTextures = [];
    public EffectPair SoftFootstepEffect = new(), HardFootstepEffect = new(), FallImpactEffect = new();
    public EffectPair BulletHitEffect = new(), SlashEffect = new(), StabEffect = new();

    private HashSet<Texture>? m_CachedTextures;

    public void CacheTextures() => m_CachedTextures = [.. RegisteredTextures];

    public bool HasTexture(Texture texture) => m_CachedTextures?.Contains(texture) == true;

    /// <param name="VisualEffect">A template whose particles fly along its +Z.</param>
    public sealed record EffectPair(SoundPlayer? AudioEffect = null, SceneObject? VisualEffect = null);
}
