namespace Game.Enemy.Controller;

/// <summary>How far a laser sight has come in its sweep.</summary>
public enum AimState
{
    NotStarted,
    Aiming,
    Aimed,
}
