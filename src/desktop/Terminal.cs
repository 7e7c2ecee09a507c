namespace Desktop;

/// <summary>Lines for whoever started the game from a terminal, which may have been closed since.</summary>
internal static class Terminal
{
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // A closed terminal answers every write with an error, and the game goes on without it.
        }
    }
}
