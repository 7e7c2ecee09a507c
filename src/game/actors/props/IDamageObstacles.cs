namespace Game.InteractiveObject.Controller;

/// <summary>Something damageable that a shot does not pass through.</summary>
public interface IDamageObstacles;
