/*
 * Plays effects on a bare floor and photographs them, short ones as film strips and lasting ones
 * together in one scene. Impacts and Explosions set the camera and tile size, then give Film one
 * fresh copy after another; Film steps the studio to chosen frames and hides the effect when its
 * strip is done. Lasting has no strip: it lets everything age together while a rocket flies past,
 * then captures once.
 */
using Content.Effects;
using Desktop.Windowing;

namespace Playtest.Shots;

/// <summary>Every effect, the short ones as strips of frames.</summary>
internal sealed class EffectShots : IShotList
{
    /// <summary>
    /// Frame numbers counted from the start of the effect, not gaps between pictures. They must
    /// rise, because Film steps by the difference: 1, 4, 9, 16, 28 becomes steps of 1, 3, 5, 7 and
    /// 12.
    /// </summary>
    private static readonly int[] ImpactFrames = [1, 4, 9, 16, 28], BlastFrames = [2, 6, 14, 26, 42, 80];

    public IEnumerable<Shot> Shots =>
        [new("effects-impacts", Impacts), new("effects-explosions", Explosions), new("effects-lasting", Lasting)];

    private static Picture Impacts(Studio studio)
    {
        studio.AddFloor().Look(new Vector3(0, 1.6f, -3), new Vector3(0, 0.9f, 0), fieldOfView: 45).Size = new PixelSize(190, 220);
        SceneObject[] effects =
        [
            ImpactEffects.Concrete(), ImpactEffects.Metal(), ImpactEffects.Dirt(), ImpactEffects.Wood(), ImpactEffects.Blood(),
            ImpactEffects.HeadShot(), ImpactEffects.ArmourBreak(), AmbientEffects.PickupBurst(),
        ];
        // Tilted up and towards the camera, as if the surface struck were facing the viewer.
        var facing = Quaternion.Look(new Vector3(0.3f, 1, -0.6f));
        // The copy is made inside the projection, so an effect enters the scene only when its own
        // strip begins and is not aged by the earlier ones.
        return Picture.Sheet(2, effects.Select(effect => Film(studio, effect.Copy(Vector3.Up * 0.7f, facing), ImpactFrames)));
    }

    private static Picture Explosions(Studio studio)
    {
        studio.AddFloor().Look(new Vector3(0, 1.8f, -13), new Vector3(0, 2.6f, 0), fieldOfView: 45).Size = new PixelSize(320, 320);
        SceneObject[] effects =
            [FireEffects.LargeExplosion(), FireEffects.SmallExplosion(), AmbientEffects.SpawnDust(), AmbientEffects.StepDust()];
        return Picture.Sheet(1, effects.Select(effect => Film(studio, effect.Copy(), BlastFrames)));
    }

    private static Picture Lasting(Studio studio)
    {
        const int flightFrames = 50;
        var (onGround, air) = (Quaternion.Look(Vector3.Up), new Vector3(10, 4, 8));
        FireEffects.Fire().Copy(new Vector3(-3, 0, 0), Quaternion.Identity);
        FireEffects.Fire(size: 2).Copy(new Vector3(-4, 0, 9), Quaternion.Identity);
        FireEffects.SmokeColumn().Copy(new Vector3(9, 0, 25), Quaternion.Identity);
        FireEffects.Fuse().Copy(new Vector3(1, 0.8f, 0), Quaternion.Identity);
        AmbientEffects.PickupSparkle().Copy(new Vector3(3, 0.8f, 0), Quaternion.Identity);
        AmbientEffects.Embers(air).Copy(Vector3.Up * 2, Quaternion.Identity);
        AmbientEffects.DustMotes(air).Copy(Vector3.Up * 2, Quaternion.Identity);
        WeaponEffects.Tracer().Copy(new Vector3(-1.5f, 1.4f, 0), Quaternion.Look(new Vector3(1, 0, 1)));
        ImpactEffects.Scorch().Copy(new Vector3(-3, 0, 0), onGround);
        ImpactEffects.BloodSplat().Copy(new Vector3(0.8f, 0, -2), onGround);
        ImpactEffects.BulletHole().Copy(new Vector3(-0.3f, 0, -2.4f), onGround);
        var rocket = WeaponEffects.RocketTrail().Copy(new Vector3(-11, 3, 4), Quaternion.Look(Vector3.Right));
        // Moves the rocket 0.28 a frame for 50 frames, 14 units in all, from x = -11 to x = 3. It
        // has to move frame by frame to leave a trail, and the same 50 steps develop the fires,
        // smoke and sparks.
        for (var frame = 0; frame < flightFrames; frame++)
        {
            rocket.Position += rocket.Forward * 0.28f;
            studio.Step();
        }

        return studio.AddFloor().Look(new Vector3(0, 1.8f, -6), new Vector3(0, 1.6f, 0)).Capture();
    }

    private static Picture Film(Studio studio, SceneObject effect, int[] frames)
    {
        var film = Picture.Sheet(frames.Length, frames.Select((frame, i) =>
            studio.Step(frame - (i == 0 ? 0 : frames[i - 1])).Capture(i == 0 ? effect.Name : $"frame {frame}")));
        // Comes after the sheet is built, and keeps this effect out of the strips that follow.
        effect.SetActive(false);
        return film;
    }
}
