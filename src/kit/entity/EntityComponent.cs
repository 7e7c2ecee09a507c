namespace Korvan;

/// <summary>A component that belongs to the entity on its own object or the nearest one above it.</summary>
public abstract class EntityComponent : Component
{
    [Authored]
    internal Entity? m_Entity;

    /// <summary>Null only where a scene is put together wrongly.</summary>
    public Entity Entity => FindOwner(ref m_Entity);

    /// <summary>Called once when the entity starts, even if this component is disabled or inactive.</summary>
    public virtual void OnEntityStart() { }

    private protected T FindOwner<T>(ref T? known) where T : Entity => known.IsMissing() ? (known = GetInParents<T>(includeInactive: true))! : known;
}

/// <summary>A component of a humanoid.</summary>
public abstract class HumanoidComponent : EntityComponent
{
    private Humanoid? m_Humanoid;

    public Humanoid Humanoid => FindOwner(ref m_Humanoid);
}

/// <summary>A component of the first-person player.</summary>
public abstract class PlayerComponent : EntityComponent
{
    [Authored]
    internal Player? m_Player;

    public Player Player => FindOwner(ref m_Player);
}
