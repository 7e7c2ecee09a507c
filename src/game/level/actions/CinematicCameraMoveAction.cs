/*
 * Reads a cutscene path and a marker, and hands the marker's position and forward direction to the
 * cutscene service. The base class awaits the returned task, so the action finishes only when that
 * completes.
 */
using Engine.Injection;
using Game.Cutscene.Service;
using Game.Level.Descriptor.Level;

namespace Game.LevelFlow.Action;

/// <summary>Plays a cutscene at a marker, and finishes with it.</summary>
public sealed class CinematicCameraMoveAction : ScenarioAction
{
    private const string CUTSCENE_PATH = "cutscenePath";
    private const string PLACE_START_CUTSCENE = "point";

    [Inject] private readonly CutsceneService _cutsceneService = null!;

    protected override Task Start(ActionDescriptor action)
    {
        var (path, point) = (action.RequireParam(CUTSCENE_PATH), Marker(action, PLACE_START_CUTSCENE));
        return _cutsceneService.RunCutscene(path, point.Position, point.Forward);
    }
}
