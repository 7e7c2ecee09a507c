/*
 * Sorts enemies at spawn into two kinds: a boss, remembered by id and shown on the single large
 * bar, and the others, each with an item of its own in the dictionary. A hit sets the front
 * filling at once and starts a tween for the trailing one. For small bars that tween is also the
 * display timer: PlaceBars shows an item only while it is active, and its completion hides the
 * item. Death removes one enemy, while the menu, a level start and the scenario's end clear
 * everything.
 */
using Core.CameraProviders;
using Engine.Injection;
using Engine.Tweening;
using Game.Enemy.Event;
using Game.Flow.Event;
using Game.Scenario.Event;
using Game.UI.Screen.View.GameScreen.Enemy;
using R3;

namespace Game.UI.Screen.Presenter.GameScreen.Enemy;

/// <summary>Shows an enemy's health over it for a moment after each hit, and a boss's for as long as it lives.</summary>
public sealed class EnemyHealthBarPresenter(EnemyHealthBarView uiView) : HudPresenter<EnemyHealthBarView>(uiView)
{
    private const float ANIMATION_HEALTH_BAR_TIME = 0.6f, BossBarTime = 1.2f;

    [Inject] private readonly CameraProvider _cameraProvider = null!;

    private readonly Dictionary<Guid, HealthBarWrapper> _healthBarWrappers = [];
    /// <summary>
    /// The enemy that owns the large bar; null matches no id, so without a boss that bar ignores
    /// damage.
    /// </summary>
    private Guid? _enemyUiSpaceBarId;
    private Tween? _uiSpaceTween;

    public override void Configure()
    {
        Listen<EnemySpawned>(EnemySpawned.ENEMY_SPAWNED, OnSpawned);
        Listen<EnemyDead>(EnemyDead.ENEMY_DEAD, death => Remove(death.Enemy.EnemyGuid));
        Listen<EnemyDamaged>(EnemyDamaged.ON_ENEMY_DAMAGED, OnDamaged);
        Listen<EnemyMovedEvent>(EnemyMovedEvent.ENEMY_MOVED, OnMoved);
        Listen(GameFlowEvent.MENU_OPENED, Clear);
        Listen(GameFlowEvent.LEVEL_STARTED, Clear);
        Listen(ScenarioEvent.SCENARIO_FINISHED, Clear);
        Disposables.Add(UiView.Frames.Subscribe(_ => PlaceBars()));
    }

    public override void Dispose()
    {
        base.Dispose();
        _healthBarWrappers.Clear();
    }

    private void OnSpawned(EnemySpawned spawn)
    {
        var id = spawn.Enemy.EnemyGuid;
        // Releases whatever an earlier spawn with the same id still holds, be it a small bar or
        // the boss's.
        Remove(id);
        if (spawn.EnemyDescriptor.HasBossUi())
        {
            UiView.ShowBossBar(true);
            _enemyUiSpaceBarId = id;
            return;
        }

        var item = UiView._enemyHealthBarCollection.AddItem();
        // An item used before may still carry another enemy's values, so it starts full, and
        // hidden until the first hit.
        item.Reset();
        item.Hide();
        _healthBarWrappers[id] = new HealthBarWrapper(item) { EnemyWorldPosition = spawn.SpawnPosition };
    }

    /// <summary>
    /// Only stores the position; PlaceBars applies it on the next frame signal. A boss has no entry
    /// here, so its moves are skipped.
    /// </summary>
    private void OnMoved(EnemyMovedEvent move) => _healthBarWrappers.GetValueOrDefault(move.EnemyId)?.EnemyWorldPosition = move.Position;

    private void OnDamaged(EnemyDamaged damage)
    {
        // Passed as a share because the bars take 1 as full, the value they are reset to.
        var share = damage.CurrentHealth / damage.MaxHealth;
        if (_healthBarWrappers.TryGetValue(damage.EnemyId, out var bar))
        {
            var item = bar.EnemyHealthBarItem;
            item._healthSlider.Value = share;
            // The old tween's completion would hide the item while the new one is still trailing.
            // Restarting also means that a second hit within 0.6 seconds prolongs the display.
            bar.MovingTween?.Kill();
            bar.MovingTween = item._decreaseHealthSlider.TweenValue(share, ANIMATION_HEALTH_BAR_TIME).OnComplete(item.Hide).WithTarget(UiView);
        }
        else if (damage.EnemyId == _enemyUiSpaceBarId)
        {
            UiView._mainHealthBar.Fill = share;
            _uiSpaceTween?.Kill();
            _uiSpaceTween = UiView._uiSpaceHealthProgressBar.TweenValue(share, BossBarTime).WithTarget(UiView);
        }
    }

    private void Remove(Guid id)
    {
        if (_healthBarWrappers.Remove(id, out var bar))
        {
            bar.MovingTween?.Kill();
            UiView._enemyHealthBarCollection.DeactivateItem(bar.EnemyHealthBarItem);
        }
        else if (id == _enemyUiSpaceBarId)
        {
            ForgetBoss();
        }
    }

    private void Clear()
    {
        _healthBarWrappers.Keys.ToList().ForEach(Remove);
        // The boss is not in the dictionary, so the loop above does not reach it.
        ForgetBoss();
    }

    private void ForgetBoss()
    {
        // Must come before the reset below, or the running tween would pull the slider away from 1
        // again. OnSpawned only switches the bar on and relies on finding it full.
        _uiSpaceTween?.Kill();
        UiView.ShowBossBar(false);
        UiView._uiSpaceHealthProgressBar.Value = UiView._mainHealthBar.Fill = 1;
        _enemyUiSpaceBarId = null;
    }

    private void PlaceBars()
    {
        var camera = _cameraProvider.GetCurrentCamera();
        foreach (var bar in _healthBarWrappers.Values)
        {
            var (item, position) = (bar.EnemyHealthBarItem, bar.EnemyWorldPosition);
            // An enemy not yet hit has no tween, so its bar is not shown. The camera may be
            // missing here; the "!" below relies on ShowOver returning false in that case.
            if (bar.MovingTween is { IsActive: true } && item.ShowOver(position, camera))
                item.SetSize(ScreenTracking.GetProportion(camera!, position, UiView._minDistance, UiView._maxDistance));
        }
    }

    private sealed record HealthBarWrapper(EnemyHealthBarItem EnemyHealthBarItem)
    {
        public Vector3 EnemyWorldPosition { get; set; }

        public Tween? MovingTween { get; set; }
    }
}
