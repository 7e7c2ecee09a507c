using Engine.Sound;

namespace Content.Sound;

/// <summary>Lists every clip under "Audio/", where the mixer finds them to make them ahead of their first use.</summary>
public static class SoundLibrary
{
    private static readonly Type[] Shelves =
        [typeof(WeaponSounds), typeof(ImpactSounds), typeof(CreatureSounds), typeof(BodySounds), typeof(LoopSounds), typeof(InterfaceSounds), typeof(Music)];

    public static IEnumerable<AudioClip> All => Shelves.SelectMany(ClipsOn);

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var clip in All)
            catalog.Add($"Audio/{clip.Name}", () => clip);
    }

    internal static IEnumerable<AudioClip> ClipsOn(Type shelf) =>
        shelf.GetProperties().Select(property => property.GetValue(null)).SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);
}
