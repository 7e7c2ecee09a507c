/*
 * Starts a game from a spawned GameManager and checks that, once the new scene is active, this
 * manager is the only one left, although the scene brought its own.
 */
namespace Tests;

public class GameManagerTests : KitTest
{
    [Fact]
    public void The_first_manager_outlives_a_scene_that_has_no_player_and_a_manager_of_its_own()
    {
        Catalog.AddScene("Empty", scene => scene.Add("Second").Add<GameManager>());
        var first = Spawn(new GameManager { m_GameScenes = [new() { m_SceneName = "Empty" }] });
        first.StartGame(0);
        Host.Step(3);

        Assert.Equal("Empty", Stage.Active.Name);
        Assert.Same(first, Assert.Single(Stage.FindAll<GameManager>()));
    }
}
