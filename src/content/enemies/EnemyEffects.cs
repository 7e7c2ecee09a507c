/*
 * Registers the effects of zombie fights under resource paths and spawns them from pools. Register
 * stores a builder per path; Spawn fetches the template for a path and lets its PooledEffect show
 * a copy. The wound and the giant's step carry no PooledEffect, which Spawn requires, so they are
 * not for Spawn.
 */
using Content.Effects;
using Content.Sound;
using Engine.Effects;
using Engine.Sound;
using Game.Decal.Service;

namespace Content.Enemies;

/// <summary>The pooled effects of fighting zombies. All kinds of zombie share them.</summary>
internal static class EnemyEffects
{
    public const string HeadShot = Folder + "pfHeadShot";
    public const string ArmourBreak = Folder + "pfArmourBreak";
    public const string BloodPool = Folder + "pfBloodPool";
    public const string Scorch = Folder + "pfScorch";
    public const string BombBlast = Folder + "pfBombBlast";
    public const string GrenadeBlast = Folder + "pfGrenadeBlast";
    public const string GiantStep = Folder + "pfGiantStep";

    private const string Folder = "Prefab/Enemy/Vfx/";
    private const float MarkSeconds = 14;

    public static void Register(ResourceCatalog catalog) => catalog
        .Add(GeneralDecalPoolService.PATH_TO_BLOOD_DECAL, Wound)
        .Add(HeadShot, () => Pooled(ImpactEffects.HeadShot(), seconds: 1.5f))
        .Add(ArmourBreak, () => Pooled(Sounding(ImpactEffects.ArmourBreak(), ImpactSounds.ArmourBreak), seconds: 1.5f))
        .Add(BloodPool, () => Mark(ImpactEffects.BloodSplat(1.5f)))
        .Add(Scorch, () => Mark(ImpactEffects.Scorch()))
        .Add(BombBlast, () => Pooled(Sounding(FireEffects.LargeExplosion(), ImpactSounds.Explosion[1]), FireEffects.ExplosionSeconds))
        .Add(GrenadeBlast, () => Pooled(Sounding(FireEffects.SmallExplosion(), ImpactSounds.Explosion[2]), FireEffects.ExplosionSeconds))
        .Add(GiantStep, () => new SceneObject("GiantStep")
            .Add(new AudioSource { Clip = CreatureSounds.BossStep[0], Volume = 0.6f, PlayOnEnable = true }).SceneObject);

    /// <summary>
    /// The object found is the template; PooledEffect creates the pool if needed and places a copy.
    /// </summary>
    public static void Spawn(string path, Vector3 position, Quaternion rotation) =>
        Resources.Require<SceneObject>(path).Require<PooledEffect>().Spawn(position, rotation);

    /// <summary>Leaves a mark on the floor that something stands on.</summary>
    public static void SpawnMark(string path, Vector3 position) => Spawn(path, position + Vector3.Up * 0.02f, Quaternion.Look(Vector3.Up));

    // It is put 0.2 m short of the hit, looking along the shot, at a scale of 0.4.
    private static SceneObject Wound()
    {
        var wound = new SceneObject("Wound");
        // At the scale of 0.4 this is 0.192 m, so the splat lies 8 mm in front of the hit and does
        // not sink into the surface.
        wound.AddChild(ImpactEffects.BloodSplat(size: 0.55f)).LocalPosition = Vector3.Forward * 0.48f;
        return wound;
    }

    /// <summary>
    /// The decal and its pool get the same time, so neither outlasts the other. With 16 marks in
    /// use, the next one takes over an old one.
    /// </summary>
    private static SceneObject Mark(SceneObject decal)
    {
        decal.Require<Decal>().Life = MarkSeconds;
        return Pooled(decal, MarkSeconds, most: 16);
    }

    private static SceneObject Pooled(SceneObject effect, float seconds, int most = 5) =>
        effect.Add(new PooledEffect { _seconds = seconds, _most = most }).SceneObject;

    /// <summary>
    /// PlayOnEnable suits pooling: PooledEffect switches a copy off and on at each use, which
    /// starts the sound again.
    /// </summary>
    private static SceneObject Sounding(SceneObject effect, AudioClip clip) =>
        effect.Add(new AudioSource { Clip = clip, PlayOnEnable = true, SpatialBlend = 1, MinDistance = 22, Volume = 0.8f }).SceneObject;
}
