/*
 * Finds the shot lists, keeps the shots whose names match and saves each as a PNG named after it.
 * Create declares the arguments, Run selects the shots and decides the exit code, and TryTake
 * plays one shot in a new studio. The hidden screen is shared by the whole run.
 */
using System.CommandLine;
using Desktop.Windowing;

namespace Playtest.Shots;

/// <summary><c>playtest shots</c>: writes every shot as a PNG file.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Takes only the shots whose names hold this text.", HelpName = "TEXT" };
        var size = PixelSize.CreateOption("The size of the pictures.");
        var command = new Command("shots", "Writes a picture of each screen worth seeing.") { folder, only, size };
        // Without the option the text is empty, which is part of every name, so all shots are
        // taken.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, PixelSize size)
    {
        var shots = Discovery.CreateAll<IShotList>().SelectMany(list => list.Shots)
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot has '{only}' in its name.");
            return 1;
        }

        folder.Create();
        using var screen = new HiddenScreen();
        // Count goes through the whole list, so a failed shot does not stop those after it; Any
        // would end at the first. One failure is enough for exit code 1.
        return shots.Count(shot => !TryTake(shot, screen, size, Path.Combine(folder.FullName, shot.Name + ".png"))) == 0 ? 0 : 1;
    }

    private static bool TryTake(Shot shot, HiddenScreen screen, PixelSize size, string path)
    {
        // Covers making the world, playing the shot and writing the file, so an exception in any
        // of them costs this shot alone.
        try
        {
            using var studio = new Studio(screen, size);
            shot.Take(studio).Save(path);
            Console.WriteLine($"{path} ({screen.Gpu.Triangles} triangles, {screen.Gpu.DrawCalls} draw calls)");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            return false;
        }
    }
}
