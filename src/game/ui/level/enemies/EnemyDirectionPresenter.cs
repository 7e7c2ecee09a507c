/*
 * Tracks enemies and grenades in one dictionary, where each id leads to a wrapper with its screen
 * item, sprites, sizes and last known position. Spawn and creation events add entries, and death
 * and destruction events remove them. A move event refreshes one entry at once, while a timer
 * refreshes them all. Both end in Update, which turns the item into an edge arrow, an on-screen
 * marker or nothing, depending on where the camera sees the target.
 */
using Core.CameraProviders;
using Core.Utils;
using Engine.Injection;
using Engine.Rendering;
using Engine.Ui;
using Game.Enemy.Event;
using Game.Flow.Event;
using Game.Player.Event;
using Game.Scenario.Event;
using Game.UI.Screen.View.GameScreen.Enemy;
using R3;

namespace Game.UI.Screen.Presenter.GameScreen.Enemy;

/// <summary>Points an arrow at every enemy and grenade that is off screen, and marks the grenades that are on it.</summary>
public sealed class EnemyDirectionPresenter(EnemyDirectionView uiView) : HudPresenter<EnemyDirectionView>(uiView)
{
    /// <summary>
    /// A share of the half screen: on a 1920 by 1080 display the centre is (960, 540) and the
    /// bounds passed on are 672 by 378.
    /// </summary>
    private const float SCREEN_BOUND_OFFSET = 0.7f;

    /// <summary>
    /// Turning the camera shifts targets on the screen without any move event, so positions are
    /// also recomputed on this period while the view is shown.
    /// </summary>
    private static readonly TimeSpan RefreshPeriod = TimeSpan.FromSeconds(0.2);

    [Inject] private readonly CameraProvider _cameraProvider = null!;

    private readonly Dictionary<Guid, EnemyItemPositionWrapper> _enemyDirectionWrapper = [];

    public override void Configure()
    {
        Listen(GameFlowEvent.MENU_OPENED, Clear);
        Listen(GameFlowEvent.LEVEL_STARTED, Clear);
        Listen<EnemyMovedEvent>(EnemyMovedEvent.ENEMY_MOVED, move => Move(move.EnemyId, move.Position));
        Listen<EnemySpawned>(EnemySpawned.ENEMY_SPAWNED, OnEnemySpawned);
        Listen<EnemyDead>(EnemyDead.ENEMY_DEAD, death => Remove(death.Enemy.EnemyGuid));
        Listen<PlayerSwitchView>(PlayerSwitchView.SWITCH_VIEW, ShowInFirstPerson);
        // A change of player only hides the view. The dictionary keeps its entries, and move
        // events go on updating them, so the indicators are still tracked when the view is shown
        // again.
        Listen(ChangePlayer.CREATE_PLAYER, Hide);
        Listen(ChangePlayer.START_CHANGE_PLAYER, Hide);
        Listen<EnemyGrenadeEvent>(EnemyGrenadeEvent.GRENADE_CREATED, OnGrenadeCreated);
        Listen<EnemyGrenadeEvent>(EnemyGrenadeEvent.GRENADE_DESTROYED, grenade => Remove(grenade.Id));
        Listen<EnemyGrenadeEvent>(EnemyGrenadeEvent.GRENADE_POSITION_CHANGED, grenade => Move(grenade.Id, grenade.PositionChanged));
        Listen(ScenarioEvent.SCENARIO_FINISHED, Clear);
        Disposables.Add(Observable.Interval(RefreshPeriod).Where(_ => IsShow()).Subscribe(_ => UpdateAll()));
    }

    private static void ShowArrow(EnemyItemPositionWrapper indicator, Vector3 screenPoint)
    {
        var (item, centre, angle) = (indicator.EnemyDirectionItem, new Vector3(Display.Size / 2, 0), 0f);
        // Both ref arguments are rewritten: screenPoint goes in as the target's projection and
        // comes out as the arrow's place, and angle comes out in radians, hence the conversion
        // below.
        OffScreenIndicatorCore.GetArrowIndicatorPositionAndAngle(ref screenPoint, ref angle, centre, centre * SCREEN_BOUND_OFFSET);
        item.Show(true);
        item.SceneObject.Position = screenPoint;
        Dress(item, indicator.OutScreenDirectionIcon, indicator.OutScreenSize, angle * Scalar.RadiansToDegrees, scale: 1);
    }

    /// <summary>
    /// One item alternates between arrow and marker, so all four properties are set on each switch.
    /// Leaving one out would, for instance, keep a marker's distance scale on the arrow.
    /// </summary>
    private static void Dress(EnemyDirectionItem item, Sprite? icon, Vector2 size, float angle, float scale)
    {
        item.SetIcon(icon);
        item.SetSize(size);
        item.SetAngle(angle);
        item.SetScale(scale);
    }

    private void OnEnemySpawned(EnemySpawned spawn) =>
        Add(spawn.Enemy.EnemyGuid, new(TakeItem(), UiView._enemyDirection, UiView._bigSize) { EnemyPosition = spawn.SpawnPosition });

    private void OnGrenadeCreated(EnemyGrenadeEvent grenade) => Add(
        grenade.Id,
        new(TakeItem(), UiView._grenadeDirection, UiView._smallSize, UiView._grenadeIcon, UiView._bigSize)
        {
            EnemyPosition = grenade.PositionChanged,
        });

    private EnemyDirectionItem TakeItem()
    {
        var item = UiView._directionItem.AddItem();
        // Stays hidden until the first Update has placed and dressed it, which may take until the
        // next timer tick.
        item.Hide();
        return item;
    }

    private void Add(Guid id, EnemyItemPositionWrapper indicator)
    {
        // If the id is already present, its old item must be released first. Overwriting the entry
        // would leave that item active with nothing pointing to it.
        Remove(id);
        _enemyDirectionWrapper[id] = indicator;
    }

    private void Move(Guid id, Vector3 position)
    {
        // Moves can name an id that was never added or has been removed; they are ignored.
        if (!_enemyDirectionWrapper.TryGetValue(id, out var indicator))
            return;

        indicator.EnemyPosition = position;
        Update(indicator);
    }

    private void Remove(Guid id)
    {
        if (_enemyDirectionWrapper.Remove(id, out var indicator))
            UiView._directionItem.DeactivateItem(indicator.EnemyDirectionItem);
    }

    /// <summary>
    /// Remove changes the dictionary, so the walk goes over a copy of the keys.
    /// </summary>
    private void Clear() => _enemyDirectionWrapper.Keys.ToList().ForEach(Remove);

    private void UpdateAll()
    {
        foreach (var indicator in _enemyDirectionWrapper.Values)
            Update(indicator);
    }

    private void Update(EnemyItemPositionWrapper indicator)
    {
        var camera = _cameraProvider.GetCurrentCamera();
        // Without a camera there is nothing to project with, so the item keeps its last state
        // until a later refresh.
        if (camera.IsMissing())
            return;

        var (item, position) = (indicator.EnemyDirectionItem, indicator.EnemyPosition);
        var screenPoint = OffScreenIndicatorCore.GetScreenPosition(camera, position);
        if (!OffScreenIndicatorCore.IsTargetVisible(screenPoint))
        {
            ShowArrow(indicator, screenPoint);
        }
        else if (indicator.NeedShowInScreenIndicator)
        {
            item.ShowOver(position, camera);
            // Only the on-screen marker is scaled by distance; ShowArrow passes a fixed scale of
            // 1.
            var scale = ScreenTracking.GetProportion(camera, position, UiView._minDistance, UiView._maxDistance);
            Dress(item, indicator.InScreenDirectionIcon, indicator.InScreenSize, angle: 0, scale);
        }
        else
        {
            item.Hide();
        }
    }

    private sealed record EnemyItemPositionWrapper(
        EnemyDirectionItem EnemyDirectionItem,
        Sprite OutScreenDirectionIcon,
        Vector2 OutScreenSize,
        Sprite? InScreenDirectionIcon = null,
        Vector2 InScreenSize = default)
    {
        public Vector3 EnemyPosition { get; set; }

        /// <summary>
        /// Grenades are given an on-screen icon and enemies are not, so an enemy in sight has its
        /// item hidden while a grenade in sight gets a marker.
        /// </summary>
        public bool NeedShowInScreenIndicator => InScreenDirectionIcon is not null;
    }
}
