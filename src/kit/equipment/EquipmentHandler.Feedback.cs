/*
 * Plays equipment sounds through two audio sources and passes animator parameters on to the held
 * item and the arms. A delayed sound waits in a list until PlayDueSounds, which OnFrame calls,
 * plays and drops it. CreateAudioSources has to run before anything plays, and OnCreate sees to
 * that. The trigger, bool and integer setters all end in Animator_SetFloat, so overriding that one
 * affects them all.
 */
using Engine.Sound;

namespace Korvan.Equipment;

public partial class EquipmentHandler
{
    private readonly List<QueuedSound> m_QueuedSounds = [];
    private AudioSource m_AudioSource = null!;
    private AudioSource m_PersistentAudioSource = null!;

    public void PlaySound(SoundPlayer sound, float volume, ItemSelection.Method selectionMethod = ItemSelection.Method.RandomExcludeLast) =>
        sound.Play(selectionMethod, m_AudioSource, volume);

    public void PlayPersistentAudio(
        SoundPlayer sound, float volume, ItemSelection.Method selectionMethod = ItemSelection.Method.RandomExcludeLast) =>
        sound.Play(selectionMethod, m_PersistentAudioSource, volume);

    public void PlayPersistentAudio(AudioClip clip, float volume) => m_PersistentAudioSource.PlayOneShot(clip, volume);

    /// <summary>
    /// The due time is fixed here: a sound queued at 10 with a delay of 0.5 plays in the first
    /// frame at or after 10.5. Changing Delay later does not move it.
    /// </summary>
    public void PlayDelayedSound(DelayedSound sound) => m_QueuedSounds.Add(new QueuedSound(sound, Clock.Time + sound.Delay));

    public void PlayDelayedSounds(DelayedSound[] sounds)
    {
        foreach (var sound in sounds)
            PlayDelayedSound(sound);
    }

    public void ClearDelayedSounds() => m_QueuedSounds.Clear();

    public virtual void Animator_SetTrigger(string name) => Animator_SetBool(name, true);

    public virtual void Animator_SetBool(string name, bool value) => Animator_SetFloat(name, value ? 1 : 0);

    public virtual void Animator_SetInteger(string name, int value) => Animator_SetFloat(name, value);

    /// <summary>Sets a parameter on the held item's animator, then on the arms'. An animator keeps every kind as a number.</summary>
    public virtual void Animator_SetFloat(string name, float value)
    {
        // Either animator may be absent and is then skipped without affecting the other.
        Attached?.Animator?.SetFloat(name, value);
        m_FPArmsHandler?.Animator?.SetFloat(name, value);
    }

    private void CreateAudioSources()
    {
        m_AudioSource = AudioUtils.CreateAudioSource("Audio Source", SceneObject, Vector3.Zero, is2D: false, startVolume: 1, minDistance: 1);
        m_PersistentAudioSource =
            AudioUtils.CreateAudioSource("Persistent Audio Source", SceneObject, Vector3.Zero, is2D: true, startVolume: 1, minDistance: 2.5f);
    }

    private void PlayDueSounds()
    {
        // Removal waits for a second pass, since changing the list inside the loop would make the
        // enumeration throw. Both passes apply the same test, so what was played is what goes.
        foreach (var queued in m_QueuedSounds)
        {
            if (queued.IsDue)
                PlaySound(queued.DelayedSound.Sound, 1);
        }

        m_QueuedSounds.RemoveAll(static queued => queued.IsDue);
    }
}
