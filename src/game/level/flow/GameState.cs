/*
 * Names the two states GameFlowService switches between; InGame is the default value.
 */
namespace Game.Flow.Model;

public enum GameState
{
    InGame,
    Menu,
}
