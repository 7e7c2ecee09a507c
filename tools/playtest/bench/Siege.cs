using System.Xml.Linq;
using Content.Places;
using Core.Console;
using Core.Descriptor;
using Engine.Hosting;
using Engine.Injection;
using Engine.Navigation;
using Game.Enemy.Controller;
using Game.Enemy.Service;
using Game.Flow.Model;
using Game.Flow.Service;
using Game.Level.Service;
using Game.Player.Service;
using Game.Scope;
using Game.UI.Screen.Presenter;
using Game.Waypoint.Controller;
using Playtest.Bot;

namespace Playtest.Bench;

/// <summary>
/// The real game with a fight that never ends: the bot holds a spot and cannot die, and every enemy that falls is replaced.
/// It takes the place of the scenario in the first level of each mission.
/// </summary>
internal sealed class Siege : IDisposable
{
    public const int Wave = 30;

    private const float Nearest = 14, Farthest = 34, HalfWidth = 5, FarthestFromGround = 10;

    private const string Holding = """
        <step stepId="siege">
          <action type="spawnPlayer"><param name="spawnPoint" value="Start" /></action>
          <action type="setPlayerCameraLimit"><param name="xLimit" value="55" /><param name="yLimit" value="110" /></action>
          <condition type="waitTime"><param name="waitTime" value="9999" /></condition>
        </step>
        """;

    private static readonly string[] Kinds = ["walker", "walker2", "walker3", "walker4", "walker", "runner", "walker2", "armoured"];

    private readonly List<IEnemy> _living = [];
    private readonly Fighter _fighter;
    private IResolver _level = null!;
    private SceneObject _spot = null!;
    private int _spawned;

    /// <summary>Starts the game, and runs it until it begins to load its first level.</summary>
    /// <param name="draw">Finishes each of those frames.</param>
    public Siege(HeadlessHost host, Action? draw = null)
    {
        var steps = Holding + Reserves();
        foreach (var place in Atlas.Builders.Keys)
        {
            var scene = $"{char.ToUpperInvariant(place[0])}{place[1..]}1";
            host.World.Catalog.Add($"Config/LevelSettings/{place}1", () => new TextAsset($"<level id='{place}1' sceneId='{scene}'>{steps}</level>"));
        }

        ConsoleParameters.ImmortalPlayer = true;
        (Game, Draw) = (new RunningGame(host).Open(), draw);
        while (Stage.Find<LevelLifetimeScope>() is null)
            RunFrame();
        _fighter = new Fighter(Game);
    }

    public RunningGame Game { get; }

    public Action? Draw { get; set; }

    /// <summary>How many enemies are kept alive.</summary>
    public int Strength { get; set; }

    public int Kills { get; private set; }

    public SceneObject[] Spots => [.. Level.GetAllInChildren<PlayerWaypointController>().Select(spot => spot.SceneObject)];

    public SceneObject Level => _level.Resolve<LevelLoadService>().CurrentLevel;

    /// <summary>Enters a place. Gives the frames up to the first that shows it.</summary>
    public FrameLog Load(string place)
    {
        var (frames, level) = (new FrameLog(), Game.Get<LevelDataService>().GetMissionDescriptor(place)!.Levels[0].AbsoluteLevel);
        (Strength, Kills) = (0, 0);
        _living.Clear();
        if (level != Game.CurrentLevel)
        {
            Game.EquipFor(level).Get<PlayerService>().SetCurrentLevel(level);
            frames.Measure(() => Game.Get<GameFlowService>().ForceChangeState(GameState.InGame));
        }

        while (Game.Shows<SplashScreenPresenter>())
            frames.Measure(RunFrame);
        _level = Stage.Find<LevelLifetimeScope>()!.Container;
        return frames;
    }

    /// <summary>Takes all enemies away, and has the player run to a spot.</summary>
    public void MoveTo(SceneObject spot)
    {
        (_spot, Strength) = (spot, 0);
        Clear();
        var run = _level.Resolve<PlayerLevelService>().MoveToPoint(spot);
        while (!run.IsCompleted)
            RunFrame();
    }

    public void Clear()
    {
        _living.Clear();
        _level.Resolve<EnemyTimeRecyclingController>().ReleaseAllEnemies();
    }

    /// <summary>The bot's own thinking is not in the frames that this gives.</summary>
    /// <param name="begin">Done at the start of the first frame, and counted in it.</param>
    public FrameLog Fight(float seconds, Action? begin = null) => Run(seconds, begin, _fighter.Act);

    /// <summary>Like <see cref="Fight"/>, with another hand on the pointer.</summary>
    public FrameLog Run(float seconds, Action? begin, Action hand)
    {
        var frames = new FrameLog();
        for (var i = 0; i < seconds * Game.Host.FramesPerSecond; i++, begin = null)
        {
            hand();
            frames.Measure(begin + RunFrame);
        }

        return frames;
    }

    public IEnemy Spawn(string kind, float aside, float ahead)
    {
        NavSurface.Sample(_spot.TransformPoint(new Vector3(aside, 0, ahead)), FarthestFromGround, out var point);
        var entrance = _spot.AddChild("Entrance");
        entrance.SetPose(point, Quaternion.Look(-_spot.Forward));
        return _level.Resolve<EnemyTimeRecyclingController>().Spawn(entrance, kind);
    }

    public void Dispose() => _fighter.Dispose();

    /// <summary>
    /// A step that is never reached, naming every kind of enemy, as a real level names those it brings: they are built while
    /// the level loads, as in the game, and not when the first of each comes.
    /// </summary>
    private static string Reserves()
    {
        var kinds = XElement.Parse(Resources.Require<TextAsset>(DescriptorPathHelper.EnemyConfigPath).Text).Elements("enemy")
            .Select(enemy => $"""<action type="spawnEnemy"><param name="enemyId" value="{enemy.Attribute("id")!.Value}" /></action>""");
        return $"""<step stepId="reserves">{string.Concat(kinds)}</step>""";
    }

    private void RunFrame()
    {
        Kills += _living.RemoveAll(static enemy => enemy.IsDead);
        if (_living.Count < Strength)
            _living.Add(Spawn(Kinds[_spawned++ % Kinds.Length], Chance.Range(-HalfWidth, HalfWidth), Chance.Range(Nearest, Farthest)));
        Game.Host.Step();
        Draw?.Invoke();
    }
}
