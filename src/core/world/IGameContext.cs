namespace Rovan.World;

/// <summary>Marks the state that the controllers of one world share.</summary>
public interface IGameContext;
