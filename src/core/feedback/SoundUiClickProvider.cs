using Engine.Sound;
using R3;
using Rovan.ResourceService;
using Rovan.Utils;
using UiKit.View;

namespace Core.Haptic.Utils;

/// <summary>Makes controls click.</summary>
public sealed class SoundUiClickProvider(CacheResourceService cacheResourceService)
{
    private const string SOUND_PATH = "Audio/auClick";

    private AudioClip? Clip => cacheResourceService.Load<AudioClip>(SOUND_PATH);

    /// <summary>Gives a view's marked controls the sound. Call it once for each view.</summary>
    public void CreatSoundProcessing(UiView view)
    {
        var clip = Clip;
        foreach (var marker in EffectUIMarker.AllIn(view))
        {
            if (marker.Uses is not { } uses)
                continue;

            var source = marker.SceneObject.Add(new AudioSource { Clip = clip });
            uses.Subscribe(_ => SoundManager.Current.PlayOneShot(source)).AddTo(view.SceneObject);
        }
    }

    /// <summary>Plays the sound from its beginning, for a control that a presenter handles itself.</summary>
    public void PlayClickSound(SceneObject objectToAttachSound)
    {
        var source = objectToAttachSound.GetOrCreateComponent<AudioSource>();
        source.Stop();
        (source.Loop, source.Clip) = (false, Clip);
        source.Play();
    }
}
