/*
 * Spawns zombies in an EnemyRange and photographs them from its fixed eye point as they walk,
 * attack and die. The methods share one pattern: spawn, aim the camera with Watch or Look, cause
 * something, then alternate running and capturing. Aftermath takes the closing pictures for the
 * death and grenade shots and labels them with the time elapsed.
 */
using Game.Enemy.Controller;

namespace Playtest.Shots;

/// <summary>The zombies in the running game, seen from the barricade: walking up, and dying in each of their ways.</summary>
internal sealed class EnemyShots : IShotList
{
    private const float BetweenShots = 0.11f;

    public IEnumerable<Shot> Shots =>
    [
        new("enemy-horde", Horde),
        new("enemy-attacks", Attacks),
        new("enemy-body-shots", studio => Kill(studio, "walker", "Chest", shots: 4)),
        new("enemy-head-shot", studio => Kill(studio, "walker2", "Head", shots: 2)),
        new("enemy-armour", studio => Kill(studio, "armoured", "Chest", shots: 13)),
        new("enemy-helmet", studio => Kill(studio, "armoured", "Head", shots: 5)),
        new("enemy-bomber", Bomber),
        new("enemy-grenade", Grenade),
    ];

    private static Picture Horde(Studio studio)
    {
        var range = new EnemyRange(studio.Host);
        // Four columns at x = -2, -0.2, 1.6 and 3.4, with each enemy 1.5 deeper than the one
        // before, from 21 to 33.
        foreach (var (i, id) in ((string[])["walker", "walker2", "armoured", "walker3", "bomber", "walker4", "boss", "runner", "dog"]).Index())
            range.Spawn(id, i % 4 * 1.8f - 2, 21 + i * 1.5f);
        return studio.Look(EnemyRange.Eye, new(-1.5f, 1.3f, 25), 58).Run(4).Capture();
    }

    private static Picture Attacks(Studio studio)
    {
        var range = new EnemyRange(studio.Host);
        studio.Size = new(640, 360);
        studio.Look(EnemyRange.Eye, EnemyRange.Eye + Vector3.Forward, 58);
        return Picture.Sheet(3, ((string[])["walker", "runner", "dog", "armoured", "boss", "bomber"]).Select(id =>
        {
            // The hit count is read afresh for each enemy, so hits landed by earlier ones do not
            // end its wait.
            var (enemy, hits) = (range.Spawn(id, 0, 24), range.HitsTaken);
            // Death ends the wait too, for an enemy that dies without landing a counted hit.
            studio.Host.RunUntil(() => range.HitsTaken > hits || enemy.IsDead);
            var picture = studio.Run(0.3f).Capture(id);
            // Clears the range for the next enemy, which spawns at the same spot.
            enemy.Hide();
            return picture;
        }));
    }

    private static Picture Kill(Studio studio, string id, string bone, int shots)
    {
        var enemy = new EnemyRange(studio.Host).Spawn(id, 0, 21);
        // The second of running happens before Watch reads the position, so the camera aims at
        // where the enemy has walked to. It is not aimed again afterwards.
        Watch(studio.Run(1), enemy, fieldOfView: 26);
        var pictures = new List<Picture>();
        for (var shot = 1; shot <= shots; shot++)
        {
            EnemyRange.Shoot(enemy, bone);
            // The interval is split in half around the capture, so the picture falls 0.055 seconds
            // after the shot while shots stay 0.11 seconds apart.
            studio.Run(BetweenShots / 2);
            pictures.Add(studio.Capture($"shot {shot}"));
            studio.Run(BetweenShots / 2);
        }

        return Picture.Sheet(5, [.. pictures, .. Aftermath(studio, 0.1f, 0.15f, 0.25f, 0.5f, 0.55f, 0.5f)]);
    }

    private static Picture Bomber(Studio studio)
    {
        var range = new EnemyRange(studio.Host);
        var bomber = range.Spawn("bomber", 0, 25);
        foreach (var (id, x, z) in ((string, float, float)[])[("walker", 2, 24), ("walker2", -1.8f, 24.5f), ("walker3", 1.5f, 26.5f)])
            range.Spawn(id, x, z);
        // Only the bomber is shot; the three walkers stand close by to show what its death does to
        // them.
        Watch(studio.Run(1), bomber, fieldOfView: 50);
        var before = studio.Capture("before");
        EnemyRange.Shoot(bomber, "Chest");
        return Picture.Sheet(5, [before, .. Aftermath(studio, 0.05f, 0.1f, 0.15f, 0.2f, 0.2f, 0.3f, 0.3f, 0.4f, 0.6f)]);
    }

    private static Picture Grenade(Studio studio)
    {
        Watch(studio, new EnemyRange(studio.Host).Spawn("grenadier", -1, 25), fieldOfView: 58);
        // Nothing is shot here: ten pictures over 4.1 seconds follow the grenadier acting on its
        // own.
        return Picture.Sheet(5, Aftermath(studio, 0.5f, 0.5f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.4f, 0.3f, 0.4f));
    }

    private static void Watch(Studio studio, EnemyDedezu enemy, float fieldOfView)
    {
        studio.Size = new(384, 384);
        studio.Look(EnemyRange.Eye, enemy.SceneObject.Position + Vector3.Up * 1.3f, fieldOfView);
    }

    private static List<Picture> Aftermath(Studio studio, params float[] waits)
    {
        var start = Clock.Time;
        // The label is read after the wait and counts from the start: waits of 0.05 and 0.1 give
        // +0.05 s and +0.15 s. The spread runs the waits at once and in order.
        return [.. waits.Select(wait => studio.Run(wait).Capture($"+{Clock.Time - start:0.00} s"))];
    }
}
