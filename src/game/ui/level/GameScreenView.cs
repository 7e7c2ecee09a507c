/*
 * Gives GameScreenPresenter one place to find the HUD's views and its pause button. It has no
 * behaviour of its own: the presenter's constructor hands each view to the presenter of that part
 * and subscribes to the button. The order of the fields has no effect, as the presenter's own list
 * sets the order of events.
 */
using Engine.Ui;
using Game.Allie.Ui.View;
using Game.SlowMotion.View;
using Game.UI.Screen.View.GameScreen.Briefing;
using Game.UI.Screen.View.GameScreen.CrossChair;
using Game.UI.Screen.View.GameScreen.Cutscene;
using Game.UI.Screen.View.GameScreen.Damage;
using Game.UI.Screen.View.GameScreen.Enemy;
using Game.UI.Screen.View.GameScreen.FireRate;
using Game.UI.Screen.View.GameScreen.GameMessage;
using Game.UI.Screen.View.GameScreen.GameResource;
using Game.UI.Screen.View.GameScreen.KillNotification;
using Game.UI.Screen.View.GameScreen.LevelProgression;
using Game.UI.Screen.View.GameScreen.Weapon;
using UiKit.View;

namespace Game.UI.Screen.View.GameScreen;

/// <summary>The HUD: a view for each of its parts, and the pause button.</summary>
public sealed class GameScreenView : UiView
{
    /// <summary>
    /// null! only silences the compiler. No code here assigns the fields, so they must be filled
    /// before the presenter is built.
    /// </summary>
    [Authored] internal DamageView _damageView = null!;
    [Authored] internal GameResourceView _gameResourceView = null!;
    /// <summary>
    /// CrossChairPresenter reads this view's cross-hairs in its own constructor, before any part is
    /// configured.
    /// </summary>
    [Authored] internal CrossChairView _crossChairView = null!;
    [Authored] internal DamageIndicatorView _damageIndicatorView = null!;
    [Authored] internal BriefingView _briefingView = null!;
    [Authored] internal EnemyDirectionView _enemyDirectionView = null!;
    [Authored] internal SwitchWeaponView _switchWeaponView = null!;
    [Authored] internal KillNotificationView _killNotificationView = null!;
    [Authored] internal FireRateView _fireRateView = null!;
    [Authored] internal SlowMotionView _slowMotionView = null!;
    [Authored] internal EnemyHealthBarView _enemyHealthBarView = null!;
    [Authored] internal EnemyScoreView _enemyScoreView = null!;
    [Authored] internal WeaponPointView _weaponPointView = null!;
    [Authored] internal LevelProgressView _levelProgressView = null!;
    [Authored] internal AllieView _allieView = null!;
    [Authored] internal GameMessageView _gameMessageView = null!;
    [Authored] internal CutsceneBarsView _cutsceneBarsView = null!;
    [Authored] internal Button _pauseButton = null!;
}
