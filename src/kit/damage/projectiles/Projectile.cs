namespace Korvan;

/// <summary>Something that is shot or thrown. Whoever launches it also gives its body its speed.</summary>
public abstract class Projectile : Component
{
    public abstract void Launch(Entity launcher);
}
