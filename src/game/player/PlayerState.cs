namespace Game.Player.Model;

public enum PlayerState
{
    /// <summary>Running between spots. Touches are ignored.</summary>
    ThirdPerson,

    /// <summary>At a spot, shooting.</summary>
    FirstPerson,
}
