/*
 * Lets a bot play the real game and photographs it: a sheet of moments for the course of each
 * level, single pictures of chosen fights, and strips of cutscenes. Enter starts a game, equips
 * the player for the level, plays it and wraps it in a Fighter, whose Fight moves the game on for
 * a time or until a condition holds. The work sits in lambdas, so a game starts when its shot is
 * taken, and the fighter is disposed after the capture.
 */
using Content.Places;
using Game.Cutscene.Controller;
using Playtest.Bot;

namespace Playtest.Shots;

/// <summary>The real game: the course of every level, and the best fights and the cutscenes of the first mission.</summary>
internal sealed class LevelShots : IShotList
{
    private const float LongestLevel = 150;
    private const int LevelsPerMission = 6;

    /// <summary>
    /// Levels are numbered from 1 straight through the missions, six to each builder in the atlas,
    /// so four builders would give 1 to 24.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, Atlas.Builders.Count * LevelsPerMission).Select(Course),
        Fight("level-1-barricade", 1, seconds: 4),
        Fight("level-2-runners", 2, seconds: 14),
        Fight("level-3-ride", 3, seconds: 16),
        Fight("level-4-doctor", 4, seconds: 36),
        Fight("level-5-dogs", 5, seconds: 19),
        Fight("level-6-pumps", 6, seconds: 5),
        Fight("level-13-highway", 13, seconds: 18),
        Fight("level-14-motel", 14, seconds: 42),
        Fight("level-15-ride", 15, seconds: 9),
        Fight("level-16-helicopter", 16, seconds: 46),
        Fight("level-17-radar", 17, seconds: 45),
        Fight("level-18-hangars", 18, seconds: 44),
        Fight("level-19-gate", 19, seconds: 4),
        Fight("level-20-switchyard", 20, seconds: 4),
        Fight("level-21-ride", 21, seconds: 14),
        Fight("level-22-doctor", 22, seconds: 30),
        Fight("level-23-coal", 23, seconds: 7),
        Fight("level-24-butcher", 24, seconds: 34),
        Fight("level-24-grenadier", 24, seconds: 70),
        Cutscene<SkinCutscene>("cutscene-cheer", 1),
        Cutscene<LevelFinishCutscene>("cutscene-clear", 2),
        Cutscene<GeneralCutscene>("cutscene-farewell", 5),
        Cutscene<GeneralCutscene>("cutscene-boss", 6),
        Cutscene<SkinCutscene>("cutscene-finale", 24, secondsApart: 2.8f),
    ];

    private static Fighter Enter(Studio studio, int level) => new(new RunningGame(studio.Host).Start().EquipFor(level).Play(level));

    private static Shot Fight(string name, int level, float seconds) => new(name, studio =>
    {
        using var fighter = Enter(studio, level).Fight(seconds);
        return studio.Capture();
    });

    /// <summary>
    /// The number is padded to two digits, so course-03 sorts before course-12.
    /// </summary>
    private static Shot Course(int level) => new($"course-{level:00}", studio =>
    {
        const int moments = 6, secondsApart = 9;
        studio.Size = new(640, 360);
        using var fighter = Enter(studio, level);
        // Six pictures in rows of three, captioned 9 s to 54 s. The same fighter goes on from
        // picture to picture, so the order of the calls is the course of the level.
        return Picture.Sheet(moments / 2, [.. Enumerable.Range(1, moments).Select(moment =>
        {
            fighter.Fight(secondsApart);
            return studio.Capture($"{moment * secondsApart} s");
        })]);
    });

    private static Shot Cutscene<T>(string name, int level, float secondsApart = 1.1f) where T : AnimatedCutscene => new(name, studio =>
    {
        studio.Size = new(640, 360);
        // The wait ends when a cutscene of type T is on the stage. The level tells apart the
        // cutscenes that share a type, as the farewell and the boss do.
        using var fighter = Enter(studio, level).Fight(LongestLevel, until: () => Stage.Find<T>() is not null);
        return studio.Strip(count: 3, secondsApart);
    });
}
