using Engine.Ui;

namespace Game.UI.Screen.View.GameScreen.Damage;

/// <summary>A marker that circles the middle of the screen.</summary>
public sealed class DamageIndicatorView : HudView
{
    [Authored] internal UiRect _damageIndicatorRect = null!;
    [Authored] internal Image _indicatorIcon = null!;
    [Authored] internal float _distance;

    /// <summary>In degrees, anticlockwise from the top.</summary>
    public void PointTo(float angle)
    {
        var turn = Quaternion.FromEuler(0, 0, angle);
        _damageIndicatorRect.SceneObject.SetLocalPose(turn * Vector3.Up * _distance, turn);
    }
}
