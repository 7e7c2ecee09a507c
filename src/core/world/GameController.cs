namespace Rovan.World;

/// <summary>The base of the components that a <see cref="GameWorld"/> keeps track of.</summary>
public class GameController : Component;
