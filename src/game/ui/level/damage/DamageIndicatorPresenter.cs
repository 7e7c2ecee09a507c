/*
 * Two paths meet in the stored positions. A damage event records the hit point and the source's
 * position, then restarts a sequence that fades the icon in, holds it, fades it out and hides the
 * view. The view's Frames signal drives Turn, which uses those positions with the latest look
 * direction, so the marker follows the player's turning between hits.
 */
using Engine.Tweening;
using Game.Player.Event;
using Game.UI.Screen.View.GameScreen.Damage;
using R3;

namespace Game.UI.Screen.Presenter.Damage;

/// <summary>Marks where a hit came from. Until it is told where the player looks, the marker points straight ahead.</summary>
public sealed class DamageIndicatorPresenter(DamageIndicatorView uiView) : HudPresenter<DamageIndicatorView>(uiView)
{
    private const float FadeInTime = 0.1f, HoldTime = 1, FadeOutTime = 0.5f;

    private Vector3 _selfPosition, _damagerPosition, _lookDirection;
    private Sequence? _althaSequence;

    public override void Configure()
    {
        Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED, OnPlayerDamaged);
        Listen<PlayerChangeDirectionEvent>(PlayerChangeDirectionEvent.PLAYER_CHANGE_DIRECTION, look => _lookDirection = look.PlayerDirection);
        Disposables.Add(UiView.Frames.Subscribe(_ => Turn()));
        Hide();
    }

    private void OnPlayerDamaged(PlayerChangeHealth hit)
    {
        var source = hit.DamageInfo.Source;
        _selfPosition = hit.DamageInfo.HitPoint;
        // A source that is gone falls back to the hit point, which makes the difference taken in
        // Turn zero.
        _damagerPosition = source.IsMissing() ? _selfPosition : source.Position;
        // A sequence left running would call Hide in the middle of this hit's display.
        _althaSequence?.Kill();
        Show();
        _althaSequence = new Sequence()
            .Append(UiView._indicatorIcon.TweenAlpha(1, FadeInTime))
            .Wait(HoldTime)
            .Append(UiView._indicatorIcon.TweenAlpha(0, FadeOutTime))
            .OnComplete(Hide)
            .WithTarget(UiView);
    }

    private void Turn()
    {
        var (look, toDamager) = (_lookDirection.Flat.Normalized, (_damagerPosition - _selfPosition).Flat.Normalized);
        var angle = look.AngleTo(toDamager);
        // The cross product gives the angle its side. Looking along (0, 0, 1) with the damager
        // towards (1, 0, 0), it is (-1, 0, 0) and the dot product is -1, so 90 becomes -90,
        // clockwise for PointTo.
        UiView.PointTo(Vector3.Dot(toDamager, Vector3.Cross(look, Vector3.Up)) < 0 ? -angle : angle);
    }
}
