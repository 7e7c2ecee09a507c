/*
 * Copies effect and weapon templates into a headless host, advances it by steps or seconds, and
 * checks the lights, emitters, scales and rotations that result. xUnit builds the class anew for
 * each test, so each gets its own host, made before a template is copied and disposed afterwards.
 */
using Content.Effects;
using Content.Weapons;
using Engine.Animation;
using Engine.Effects;
using Engine.Rendering;

namespace Tests;

public sealed class EffectLibraryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copied_explosion_lights_its_own_lamp_and_is_gone_in_the_promised_time()
    {
        var explosion = FireEffects.LargeExplosion().Copy();
        _host.Step();
        // Single and Same together demand that the one light in the scene belongs to this copy, so
        // a second lamp or one left on the template fails.
        Assert.Same(explosion.GetInChildren<PointLight>(), Assert.Single(RenderScene.Current.Lights));

        _host.Run(FireEffects.ExplosionSeconds);
        Assert.DoesNotContain(explosion.GetAllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);
        Assert.Empty(RenderScene.Current.Lights);
    }

    [Fact]
    public void The_launcher_is_empty_until_it_is_raised_again()
    {
        var hands = LauncherModel.InHands().Copy();
        var (animator, rocket) = (hands.Require<Animator>(), hands.Find("Rocket")!);
        animator.Play(ViewModel.Shot);
        _host.Step();
        animator.Play(ViewModel.Reload);
        _host.Run(0.3f);
        Near.Equal(Vector3.Zero, rocket.LocalScale);

        _host.Run(1);
        animator.Play(ViewModel.Ready);
        _host.RunUntil(() => animator.CurrentState().Name == ViewModel.Idle, timeout: 2);
        Near.Equal(Vector3.One, rocket.LocalScale);
    }

    [Fact]
    public void The_barrels_spin_up_with_a_shot_and_run_down()
    {
        var hands = MinigunModel.InHands().Copy();
        var barrels = hands.Find("Barrels")!;
        hands.Require<Animator>().Play(ViewModel.Shot);
        _host.Run(0.15f);
        Assert.True(barrels.LocalRotation.AngleTo(Quaternion.Identity) > 30);

        _host.Run(2);
        var resting = barrels.LocalRotation;
        // The barrels may stop at any angle, so two samples three steps apart are compared: only
        // standing still counts.
        _host.Step(3);
        Near.Equal(resting, barrels.LocalRotation);
    }
}
