/*
 * Checks the vibration, click sound, punch animation and music that answer the player's actions.
 * One view holds the controls, and Marked adds to it a control with the EffectUIMarker that the
 * providers look for. Time moves only when a test runs the headless host, so states in the middle
 * of an animation can be checked.
 */
using Core.Haptic.Event;
using Core.Haptic.Model;
using Core.Haptic.Utils;
using Core.Sound;
using Engine.Sound;
using Engine.Ui;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;
using UiKit.View;

namespace Tests;

public sealed class FeedbackTests : IDisposable
{
    /// <summary>
    /// A tenth of SampleRate gives as many samples as 0.1 seconds need.
    /// </summary>
    private static readonly AudioClip Tone = new(0.1f, () => new float[AudioClip.SampleRate / 10]);

    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the view's scene object
    /// is made.
    /// </summary>
    private readonly HeadlessHost _host = new(new ResourceCatalog().Add("Audio/auClick", () => Tone));
    private readonly UiView _view = SceneObject.Create("View").Add<UiView>();
    private readonly Button _button;

    /// <summary>
    /// Made here because a field initialiser cannot call an instance method, and Marked needs
    /// _view.
    /// </summary>
    public FeedbackTests() => _button = Marked<Button>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Marked_controls_ask_for_a_light_vibration_and_a_toggle_does_so_at_once()
    {
        var (bus, requests, toggle) = (new EventDispatcher(), new List<HapticType>(), Marked<Toggle>());
        var unmarked = _view.SceneObject.AddChild("Plain").Add<Button>();
        bus.AddListener<HapticEvent>("provideHaptic", request => requests.Add(request.HapticType));
        // The toggle is inactive during set-up and must be found all the same.
        toggle.SceneObject.SetActive(false);
        new HapticUIProvider(bus).CreateHapticProcessing(_view);
        // The single request comes from the toggle, as soon as it is hooked up; the button waits
        // for a click.
        Assert.Single(requests);

        _button.Click();
        unmarked.Click();
        toggle.Value = true;
        // One request from the set-up, one from the button and one from the toggle's new value;
        // the unmarked button adds none.
        Assert.Equal([HapticType.Light, HapticType.Light, HapticType.Light], requests);
    }

    [Fact]
    public void A_marked_button_clicks()
    {
        var provider = new SoundUiClickProvider(new CacheResourceService());
        provider.CreatSoundProcessing(_view);
        Assert.False(_button.Require<AudioSource>().IsPlaying);
        _button.Click();
        Assert.True(_button.Require<AudioSource>().IsPlaying);

        provider.PlayClickSound(_view.SceneObject);
        provider.PlayClickSound(_view.SceneObject);
        // Two calls on an object that had no source leave one: the second call uses the source the
        // first added.
        Assert.True(Assert.Single(_view.SceneObject.GetAll<AudioSource>()).IsPlaying);
    }

    [Fact]
    public void Quick_clicks_do_not_add_up_to_a_larger_button_even_in_a_pause()
    {
        // With scaled time stopped, the animation can only move on unscaled time.
        Clock.TimeScale = 0;
        new PunchButtonProvider().CreatePunchTween(_view);
        for (var click = 0; click < 3; click++)
        {
            _button.Click();
            _host.Run(0.1f);
            // Each click comes 0.1 seconds after the last, while the button is still enlarged.
            // Punches that started from the enlarged scale would pass the upper bound by the later
            // clicks.
            Assert.InRange(_button.SceneObject.LocalScale.X, 1.01f, 1.051f);
        }

        _host.Run(0.4f);
        // Compared exactly, so no trace of the three punches may remain in the scale.
        Assert.Equal(Vector3.One, _button.SceneObject.LocalScale);
    }

    [Fact]
    public void One_piece_of_music_plays_at_a_time()
    {
        // Both sources sit on one scene object, so stopping the music has to pick the source and
        // not the object.
        AudioSource menu = _view.SceneObject.Add(new AudioSource { Clip = Tone }), level = _view.SceneObject.Add(new AudioSource { Clip = Tone });
        var music = new SoundGameProvider { _ambientMenuAudioSource = menu, _ambientLevelAudioSource = level };

        music.StartMenuAmbient();
        music.StartGameAmbient();
        Assert.Equal((false, true), (menu.IsPlaying, level.IsPlaying));
        music.StartMenuAmbient();
        Assert.Equal((true, false), (menu.IsPlaying, level.IsPlaying));
    }

    private T Marked<T>() where T : Component, new()
    {
        var control = _view.SceneObject.AddChild("Control").Add<T>();
        control.SceneObject.Add<EffectUIMarker>();
        return control;
    }
}
