namespace Engine.Sound;

/// <summary>The ears. Of several, the one enabled last hears; without any, every sound plays as if close by.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Scales everything that is heard.</summary>
    public static float Volume
    {
        get => Mixer.Current.MasterVolume;
        set => Mixer.Current.MasterVolume = Scalar.Clamp01(value);
    }

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => Mixer.Current.Paused;
        set => Mixer.Current.Paused = value;
    }

    protected override void OnEnable() => Mixer.Current.Listeners.Add(this);

    protected override void OnDisable() => Mixer.Current.Listeners.Remove(this);
}
