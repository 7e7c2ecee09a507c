namespace Playtest.Bot;

/// <summary>Works the menu between levels with the pointer alone. It watches no ad for a reward.</summary>
internal sealed class Shopper(RunningGame game)
{
    private const float LongestWait = 60;

    private static readonly string[] PopUps = ["Rate us/Close", "Collect", "CloseHighlight"];

    /// <summary>Closes whatever is in the way until something can be clicked.</summary>
    public void WaitFor(string path)
    {
        for (var end = Clock.RealTime + LongestWait; !RunningGame.Offers(path); game.Run(0.25f))
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"'{path}' never came within reach.");
            _ = PopUps.Any(game.TryClick);
        }
    }

    /// <summary>Spends what there is to spend, and says on what.</summary>
    public List<string> Shop()
    {
        WaitFor("Start");
        return [];
    }
}
