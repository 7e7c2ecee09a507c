using System.CommandLine;
using Content;
using Desktop;
using Desktop.Windowing;
using Engine.Platform;

// Before any thread starts, since it may change the process's environment.
DriverCache.Choose();
using var profile = StartupProfile.Begin(UserFolders.Cache);

// Made while the window opens. Only naming a scene on the command line waits for it.
var catalog = Task.Run(GameContent.CreateCatalog);
var size = PixelSize.CreateOption("The size of the window.");
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fills the screen. F11 switches while playing." };
var scene = new Option<string>("--scene")
{
    Description = "The scene to start in.",
    HelpName = "NAME",
    DefaultValueFactory = _ => "MainScene",
};
scene.Validators.Add(result =>
{
    if (result.Tokens is [var name] && !catalog.Result.StartingSceneNames.Contains(name.Value))
        result.AddError($"--scene needs one of these names: {string.Join(", ", catalog.Result.StartingSceneNames)}.");
});

var command = new RootCommand("Dedezu, a first-person zombie shooter.") { size, fullscreen, scene };
command.SetAction(given => Launcher.Run(
    catalog, given.GetRequiredValue(scene), given.GetValue(size), given.GetValue(fullscreen) ? WindowMode.Fullscreen : WindowMode.Windowed));

var arguments = command.Parse(args);
var status = Launcher.BadOption;
if (arguments.Errors is [var error, ..])
    Terminal.Tell($"{error.Message} See --help.");
else
    status = arguments.Invoke();

// A terminal that does not read holds up no end.
Terminal.Settle();
return status;
