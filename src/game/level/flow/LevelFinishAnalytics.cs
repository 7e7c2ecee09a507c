/*
 * Builds the analytics events for a level's end from three parts: the outcome, the memory figures
 * and the frame rate. ReportResult takes the event name and result from its caller, while
 * ReportExit fixes both.
 */
using Analytics;
using Engine.Platform;

namespace Game.Level.Model;

/// <summary>Reports how a level ended, and how well the machine ran it.</summary>
internal static class LevelFinishAnalytics
{
    public const string Finish = "level_finish";
    public const string FinishBeforeAd = "level_finish_before_ad";

    private const long BytesInMegabyte = 1024 * 1024;

    public static void ReportResult(this AnalyticsFacade analytics, string eventName, LevelModel level, LevelResult result, int averageFps) =>
        analytics.SendEvent(eventName, new(Outcome(level, result).Concat(Memory()).Append(FrameRate(averageFps))));

    public static void ReportExit(this AnalyticsFacade analytics, LevelModel level, int averageFps) =>
        analytics.SendEvent(Finish, new(Outcome(level, LevelResult.Exit).Append(FrameRate(averageFps)).Concat(Memory())));

    private static KeyValuePair<string, object?>[] Outcome(LevelModel level, LevelResult result) =>
        [new("level_id", level.LevelIndex), new("level_full_id", level.GetFullId()), new("level_finish_result", result)];

    /// <summary>
    /// The managed heap is read without forcing a collection, and whole-number division drops the
    /// rest: 5,000,000 bytes are sent as 4.
    /// </summary>
    private static KeyValuePair<string, object?>[] Memory() =>
        [new("total_memory", Application.SystemMemoryMegabytes), new("app_memory_filled", GC.GetTotalMemory(false) / BytesInMegabyte)];

    private static KeyValuePair<string, object?> FrameRate(int average) => new("avg_fps", average);
}
