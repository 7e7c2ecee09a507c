using System.Xml.Linq;
using Engine.Injection;
using Game.Enemy.Controller;
using Game.Player.Service;
using Game.Scope;
using Korvan;
using Rovan.Dispatcher.Event;
using Rovan.Dispatcher.Service;

namespace Tests;

internal sealed partial class TestGame
{
    private const float Deadly = 1e6f;

    /// <summary>The enemies that have appeared and still live.</summary>
    public static IEnemy[] Enemies => Array.FindAll(Stage.FindAll<IEnemy>(), enemy => !enemy.IsDead);

    /// <summary>The running level's services, and through them the root's.</summary>
    public IResolver Level => Stage.Find<LevelLifetimeScope>()!.Container;

    /// <summary>The game in the first frame of a level's scenario.</summary>
    public static TestGame InLevel(int level, Action<World>? prepare = null, string? dataFolder = null, int seed = 1)
    {
        var game = Started(prepare, dataFolder, seed);
        return level == 1 ? game : game.Play(level);
    }

    /// <summary>The game in a level of these steps, played in the first level's scene.</summary>
    public static TestGame InScenario(params XElement[] steps)
    {
        var file = new XElement("level", new XAttribute("id", "street1"), new XAttribute("sceneId", "Street1"), steps);
        return Started(world => world.Catalog.Add("Config/LevelSettings/street1", () => new TextAsset(file.ToString())));
    }

    /// <summary>The game in its menu, with a level up next.</summary>
    public static TestGame InMenu(int level = 2, Action<World>? prepare = null, string? dataFolder = null, int seed = 1) =>
        Started(prepare, dataFolder, seed).Menu(level);

    /// <summary>Everything that is sent under some names from now on.</summary>
    public List<T> Record<T>(params string[] eventNames) where T : GameEvent
    {
        List<T> sent = [];
        foreach (var name in eventNames)
            Get<EventDispatcher>().AddListener<T>(name, sent.Add);
        return sent;
    }

    public TestGame Send(GameEvent gameEvent)
    {
        Get<EventDispatcher>().Dispatch(gameEvent);
        return this;
    }

    public TestGame KillPlayer()
    {
        Level.Resolve<PlayerLevelService>().ActivePlayer!.TakeDamage(new DamageInfo(-Deadly));
        return this;
    }
}
