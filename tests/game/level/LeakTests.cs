using Engine.Dynamics;
using Engine.Injection;
using Engine.Rendering;
using Engine.Tweening;
using Game.Enemy.Controller;
using Game.Level.Controller;
using Rovan.Dispatcher.Service;

namespace Tests.Level;

public sealed class LeakTests
{
    private const int LowFrameRate = 20;

    private static readonly Type[] Watched =
    [
        typeof(SceneObject), typeof(IEnemy), typeof(Body), typeof(EventHandlerDelegate<>), typeof(Tween), typeof(Task),
        typeof(Texture), typeof(LevelRootController), typeof(Registration),
    ];

    [Fact]
    public void Leaving_a_level_in_every_way_again_keeps_nothing_more_alive()
    {
        using var game = TestGame.InMenu(level: 1);
        game.Host.FramesPerSecond = LowFrameRate;

        // The first tours fill the pools. A pool keeps as many as were ever out at once, such as head-shot marks,
        // so a tour with one more at a time than any before adds to it without leaking.
        Tour();
        Tour();
        Assert.Equal(Tour(), Tour());

        Dictionary<string, int> Tour()
        {
            foreach (var way in Enum.GetValues<WayOut>())
                game.Visit(level: 1, way);

            var alive = Census.Of(game.Host.World);
            return Watched.ToDictionary(kind => kind.Name, kind => alive.Where(row => IsA(row.Key, kind)).Sum(row => row.Value));
        }
    }

    private static bool IsA(Type type, Type kind) => type.IsAssignableTo(kind) || (type.IsGenericType && type.GetGenericTypeDefinition() == kind);
}
