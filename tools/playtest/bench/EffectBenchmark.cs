/*
 * Measures two separate things: stepping animated figures in a headless world, and drawing a scene
 * that gains one costly object after another. The drawing rows are cumulative, so the cost of the
 * weapon or an explosion is the difference between two rows. Both halves take their figures from
 * FrameCost, as medians for time and means for bytes.
 */
using Content.Effects;
using Content.Weapons;
using Desktop.Windowing;
using Engine.Animation;
using Engine.Effects;
using Engine.Hosting;
using Playtest.Shots;

namespace Playtest.Bench;

/// <summary>What animators cost to run, and what a held weapon and explosions add to a picture.</summary>
internal sealed class EffectBenchmark : IBenchmark
{
    private const int Figures = 30, Bones = 20;

    /// <summary>
    /// The first sequence is run to its end, which disposes its host, before the second opens a
    /// screen.
    /// </summary>
    public IEnumerable<Measurement> Run() => [.. Animators(), .. Drawing()];

    private static IEnumerable<Measurement> Animators()
    {
        using var host = new HeadlessHost();
        var figure = new SceneObject("Figure");
        string[] bones = [.. Enumerable.Range(0, Bones).Select(i => $"Bone{i}")];
        // Each bone becomes the child of the one before, so a figure is a chain 20 deep and a turn
        // near the root carries all below it.
        _ = bones.Aggregate(figure, (parent, name) => parent.AddChild(name));
        var sway = AnimationClip.Loop("Sway", 1, (phase, pose) => Array.ForEach(bones, bone => pose.Turn(bone, Scalar.Sin(phase * 360))));
        AnimationLayer walk = new(), flinch = new() { IsAdditive = true, Weight = 0.5f };
        figure.Add(new Animator { Graph = new AnimationGraph(walk.State("Walk", sway), flinch.State("Flinch", sway)) });
        for (var i = 0; i < Figures; i++)
            figure.Copy();

        var cost = FrameCost.Of(() => host.Step(), warmUp: 6000, frames: 600);
        yield return new Measurement($"{Figures} two-layer animators, ms a frame", cost.Milliseconds);
        yield return new Measurement($"{Figures} two-layer animators, bytes a frame", cost.Bytes);
    }

    private static IEnumerable<Measurement> Drawing()
    {
        using var screen = new HiddenScreen();
        using var studio = new Studio(screen, new PixelSize(1280, 720));
        studio.AddFloor().Look(Vector3.Up * 1.7f, new Vector3(0, 1.7f, 10), ViewModel.FieldOfView);
        yield return Draw("bare floor");

        // As a child of the camera's object, the weapon keeps its place in the view.
        studio.Camera.SceneObject.AddChild(MinigunModel.InHands());
        yield return Draw("floor and minigun");

        var explosion = FireEffects.LargeExplosion().Copy(Vector3.Forward * 10, Quaternion.Identity);
        // Lets the explosion develop before it is drawn. Draw does not step the studio, so its 35
        // pictures repeat this one moment.
        studio.Run(0.35f);
        yield return Draw("floor, minigun and a large explosion at 10 m");

        // Restarts the effect, so that the near explosion is drawn at the same age as the far one
        // and mainly the distance differs.
        explosion.Require<ParticleEmitter>().Clear();
        explosion.Require<ParticleEmitter>().Play();
        explosion.Position = Vector3.Forward * 4;
        studio.Run(0.35f);
        yield return Draw("floor, minigun and a large explosion at 4 m");

        Measurement Draw(string what) =>
            new($"{what}, ms a picture", FrameCost.Of(() => screen.Draw(studio.Size), warmUp: 5, frames: 30).Milliseconds);
    }
}
