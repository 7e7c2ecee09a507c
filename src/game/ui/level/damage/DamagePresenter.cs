/*
 * A damage event picks a mask by damage type and turns the health change into an alpha. Flash then
 * fades that mask in, waits and fades it out. Each mask keeps its sequence in its own field, so
 * blood and soot can overlap.
 */
using Engine.Tweening;
using Engine.Ui;
using Game.Player.Event;
using Game.UI.Screen.View.GameScreen.Damage;
using Korvan;

namespace Game.UI.Screen.Presenter.Damage;

/// <summary>Flashes blood, or soot after a blast, as strongly as the player was hurt.</summary>
public sealed class DamagePresenter(DamageView uiView) : HudPresenter<DamageView>(uiView)
{
    private const float OpaqueDamage = 100;

    private Sequence? _bloodSequence, _grenadeSequence;

    public override void Configure() => Listen<PlayerChangeHealth>(PlayerChangeHealth.PLAYER_DAMAGED, OnPlayerDamaged);

    private void OnPlayerDamaged(PlayerChangeHealth hit)
    {
        // A change of -30 gives 0.3, which Flash raises to the default minimum of 0.4; -150 gives
        // 1.5, which it clamps to 1.
        var strength = MathF.Abs(hit.ChangeHealthDelta / OpaqueDamage);
        if (hit.DamageInfo.DamageType == DamageType.Explosion)
            Flash(ref _grenadeSequence, UiView._grenadeMask, UiView._grenadeInfo, strength);
        else
            Flash(ref _bloodSequence, UiView._bloodMask, UiView._bloodInfo, strength);
    }

    /// <summary>
    /// The sequence is passed by reference so that the new one lands in the caller's field, where
    /// the next flash finds it.
    /// </summary>
    private void Flash(ref Sequence? running, Image mask, DamageViewModel info, float strength)
    {
        running?.Complete();
        running = new Sequence()
            .Append(mask.TweenAlpha(Scalar.Clamp01(MathF.Max(strength, info._minAlpha)), info._fadeInTime))
            .Wait(info._fadeOutPause)
            .Append(mask.TweenAlpha(0, info._fadeOutTime))
            .WithTarget(UiView);
    }
}
