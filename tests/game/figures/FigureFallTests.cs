/*
 * Throws down walking figures as ragdolls and then hands them back to their animators. A twin that
 * is never made limp is the measure for both halves: its head shows how far the victim has fallen,
 * its parts where the victim's must be once it stands again. Each look gets a host of its own, so
 * no body is left over for the next.
 */
using Content.Figures;
using Engine.Dynamics;

namespace Tests;

public sealed class FigureFallTests
{
    [Fact]
    public void Figures_killed_in_mid_stride_lie_down_on_the_ground_and_stand_up_clean()
    {
        foreach (var look in (Look[])[.. Walkers.All, Specials.Runner, Specials.Bomber, Bosses.Butcher, Dogs.Hound])
        {
            using var host = new HeadlessHost();
            Stage.Active.Add("Ground", -Vector3.Up).Add(new BoxCollider { Size = new(50, 2, 50) });
            Figure victim = new(look), twin = new(look);
            Stage.Active.Add(victim.Root);
            Stage.Active.Add(twin.Root);
            victim.Animator.SetTrigger("walk");
            host.Run(0.8f);

            SetLimp(victim, true);
            // Only the core parts are pushed, up and backwards; the limbs have to be dragged
            // along.
            foreach (var part in victim.Parts.Where(part => part.IsCore))
                part.Body.AddForce(new(5, 30, -45), ForceMode.Impulse);
            // A velocity of exactly zero means the body has come to rest, not just slowed down.
            host.RunUntil(() => victim.Parts[0].Body.Velocity == Vector3.Zero, timeout: 6);
            Assert.True(victim[Bone.Hips].Position.Z < -0.5f, look.Name);
            Assert.True(victim[Bone.Head].Position.Y < twin[Bone.Head].Position.Y / 2, look.Name);
            Assert.All(victim.Parts, part => Assert.True(part.Collider.Bounds.Min.Y > -0.03f, $"{look.Name} {part.Bone}"));

            SetLimp(victim, false);
            // The victim has walked and the twin has not, so both are rebound to start from the
            // same pose.
            victim.Animator.Rebind();
            twin.Animator.Rebind();
            host.Step(3);
            Assert.All(victim.Parts, part => Near.Equal(twin[part.Bone].Position, victim[part.Bone].Position));
        }
    }

    private static void SetLimp(Figure figure, bool limp)
    {
        figure.Animator.Enabled = !limp;
        foreach (var (_, body, collider) in figure.Parts)
            (collider.IsTrigger, body.IsKinematic, body.UseGravity) = (!limp, !limp, limp);
    }
}
