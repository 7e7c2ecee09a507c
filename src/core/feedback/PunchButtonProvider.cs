using Engine.Tweening;
using R3;
using UiKit.View;

namespace Core.Haptic.Utils;

/// <summary>Makes buttons swell for a moment. A new punch first completes the last, so quick clicks never add up.</summary>
public sealed class PunchButtonProvider
{
    private const float Amount = 0.05f, Duration = 0.4f, Elasticity = 6;
    private const int Vibrato = 1;

    /// <summary>Punches a view's marked buttons on every click.</summary>
    public void CreatePunchTween(UiView view)
    {
        foreach (var marker in EffectUIMarker.AllIn(view))
        {
            if (marker.TargetButton is not { } button)
                continue;

            Tween? punch = null;
            button.Clicked.Subscribe(_ =>
            {
                punch?.Kill(complete: true);
                punch = Punch(button.SceneObject);
            }).AddTo(view.SceneObject);
        }
    }

    /// <summary>Completes every tween of an object, then punches it.</summary>
    public void PunchObject(SceneObject button) => PunchAfresh(button);

    /// <summary>Like <see cref="PunchObject"/>. The task ends with the punch, or with the object.</summary>
    public Task PunchObjectAsync(SceneObject button) => PunchAfresh(button).Ended;

    private static Tween PunchAfresh(SceneObject button)
    {
        Tween.KillAll(button, complete: true);
        return Punch(button);
    }

    // Unscaled, so that the pause menu's buttons answer too.
    private static Tween Punch(SceneObject button) => button.PunchScale(new Vector3(Amount), Duration, Vibrato, Elasticity).Unscaled();
}
