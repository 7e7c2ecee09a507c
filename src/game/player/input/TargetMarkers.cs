namespace Game.Player.Controller.Weapon;

/// <summary>Beside a collider that is worth firing at: enemy hit boxes, grenades, explosive props, pickups.</summary>
public interface IAutoShootMarker;

/// <summary>Beside a collider that lights up the cross-hair.</summary>
public interface ICrossChairTargetMarker;

public sealed class AutoShootMarker : Component, IAutoShootMarker;
