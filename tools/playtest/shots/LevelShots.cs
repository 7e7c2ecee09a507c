using Game.Cutscene.Controller;
using Playtest.Bot;

namespace Playtest.Shots;

/// <summary>The first mission in the real game: a fight in each level, and each cutscene.</summary>
internal sealed class LevelShots : IShotList
{
    private const float LongestLevel = 150;

    public IEnumerable<Shot> Shots =>
    [
        Fight("level-1-barricade", 1, seconds: 4),
        Fight("level-2-runners", 2, seconds: 14),
        Fight("level-3-ride", 3, seconds: 16),
        Fight("level-4-doctor", 4, seconds: 36),
        Fight("level-5-dogs", 5, seconds: 19),
        Fight("level-6-pumps", 6, seconds: 5),
        Cutscene<SkinCutscene>("cutscene-cheer", 1),
        Cutscene<LevelFinishCutscene>("cutscene-clear", 2),
        Cutscene<GeneralCutscene>("cutscene-farewell", 5),
        Cutscene<GeneralCutscene>("cutscene-boss", 6),
    ];

    private static Fighter Enter(Studio studio, int level) => new(new RunningGame(studio.Host).Start().EquipFor(level).Play(level));

    private static Shot Fight(string name, int level, float seconds) => new(name, studio =>
    {
        using var fighter = Enter(studio, level).Fight(seconds);
        return studio.Capture();
    });

    private static Shot Cutscene<T>(string name, int level) where T : AnimatedCutscene => new(name, studio =>
    {
        studio.Size = new(640, 360);
        using var fighter = Enter(studio, level).Fight(LongestLevel, until: () => Stage.Find<T>() is not null);
        return studio.Strip(count: 3, secondsApart: 1.1f);
    });
}
