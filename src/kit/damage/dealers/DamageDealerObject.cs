namespace Korvan;

/// <summary>What an explosive sets off.</summary>
public class DamageDealerObject : Component
{
    /// <param name="source">Who is to blame, if anyone.</param>
    public virtual void ActivateDamage(Entity? source) { }
}
