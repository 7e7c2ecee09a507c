/*
 * Checks the bullet-time shot on a small rig built by hand in a headless host, without loading a
 * level. Two shots are started one after the other, and their tasks and the position of the rig
 * are read between timed runs.
 */
using Engine.Animation;
using Engine.Effects;
using Engine.Sound;
using Game.BulletTime.Controller;

namespace Tests.Level;

public sealed class BulletTimeTests
{
    [Fact]
    public void The_bullet_gathers_speed_to_its_target_and_a_new_shot_cancels_the_old()
    {
        using var host = new HeadlessHost();
        var rig = SceneObject.Create("Bullet time");
        var root = rig.AddChild("Root");
        var shot = rig.Add(new BulletTimeController
        {
            _root = root,
            _bullet = root.AddChild("Bullet"),
            _camera = root.AddChild("Camera"),
            _cameraStartPosition = root.AddChild("Camera start", new Vector3(0.2f, 0, -1)),
            _muzzleEffect = new SceneObject("Muzzle").Add<ParticleEmitter>(),
            _animator = rig.Add<Animator>(),
            _shotSound = rig.Add<AudioSource>(),
        });

        var first = shot.StartBulletTime(Vector3.Zero, Vector3.Forward * 5);
        host.Run(seconds: 1);
        var second = shot.StartBulletTime(Vector3.Zero, Vector3.Right * 20);
        host.Run(seconds: 1.5f);
        Assert.True(first.IsCanceled);
        // The shot takes about 3 s, so a steady pace would have covered nearly 10 of the 20 units
        // by now; 5 shows that it speeds up.
        Assert.Equal(5, root.Position.X, tolerance: 0.3f);
        Assert.Equal(1, root.Forward.X, tolerance: 0.001f);

        host.Run(seconds: 1.6f);
        Assert.True(second.IsCompletedSuccessfully);
        Assert.False(shot._bullet.ActiveSelf);
    }
}
