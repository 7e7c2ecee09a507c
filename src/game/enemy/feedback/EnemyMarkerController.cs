/*
 * Shows one of two markers, depending on whether the enemy is a boss, and moves it along with a
 * chosen object. Init picks the marker and may be called again to bring it back after Hide, which
 * also stops the following.
 */
using Game.Enemy.Controller;
using Game.Enemy.Descriptor;

namespace Game.Enemy.UI;

/// <summary>Floats a marker at a fixed offset from a part of an enemy. A boss has its own.</summary>
public sealed class EnemyMarkerController : Component, IEnemyController
{
    [Authored] internal LookToCameraController _bossMarker = null!;
    [Authored] internal LookToCameraController _defaultMarker = null!;
    [Authored] internal SceneObject _followObject = null!;

    private LookToCameraController? _currentMarker;
    private Vector3 _distance;
    private bool _hided;

    public void Init(EnemyDescriptor descriptor)
    {
        _currentMarker = descriptor.IsBoss() ? _bossMarker : _defaultMarker;
        // Switches the other marker off as well, since an earlier Init may have left it on.
        SetShown(descriptor.IsBoss() ? _defaultMarker : _bossMarker, false);
        SetShown(_currentMarker, true);
        _hided = false;
    }

    public void Hide()
    {
        _hided = true;
        if (_currentMarker is not null)
            SetShown(_currentMarker, false);
    }

    public void Dispose() { }

    /// <summary>
    /// Measured once, from the placement at creation. The offset is kept in world space, so it does
    /// not turn with the enemy.
    /// </summary>
    protected override void OnCreate() => _distance = SceneObject.Position - _followObject.Position;

    /// <summary>
    /// Runs late in the frame, so that the marker follows where the object ended up after moving.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!_hided)
            SceneObject.Position = _followObject.Position + _distance;
    }

    private static void SetShown(LookToCameraController marker, bool shown)
    {
        marker.Enabled = shown;
        marker.SceneObject.SetActive(shown);
    }
}
