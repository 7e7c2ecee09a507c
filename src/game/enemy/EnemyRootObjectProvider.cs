namespace Game.Enemy.Service;

/// <summary>Marks the inactive object under which spare enemies are parked.</summary>
public sealed class EnemyRootObjectProvider : Component;
