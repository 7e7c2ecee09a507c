using Engine.Hosting;

namespace Korvan.Surfaces;

/// <summary>Plays a sound that all components with the same effect name share. The first one created provides it.</summary>
public sealed class EffectAudio : Component
{
    [Authored] internal string m_EffectName = "";
    [Authored] internal SoundPlayer m_SoundPlayer = new();

    private SoundPlayer? Shared => Registry.Current.SOUND_PLAYERS.GetValueOrDefault(m_EffectName);

    public void PlayAudio3D(float volume) => Shared?.PlayAtPosition(ItemSelection.Method.RandomExcludeLast, SceneObject.Position, volume);

    public void PlayAudio2D(float volume) => Shared?.Play2D(ItemSelection.Method.RandomExcludeLast, volume);

    protected override void OnCreate() => Registry.Current.SOUND_PLAYERS.TryAdd(m_EffectName, m_SoundPlayer);

    private sealed class Registry : WorldSystem<Registry>
    {
        public readonly Dictionary<string, SoundPlayer> SOUND_PLAYERS = [];
    }
}
