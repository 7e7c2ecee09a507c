namespace Game.Allie;

/// <summary>An ally that is given its health when it is spawned.</summary>
public interface IAllieInit
{
    void Init(float health);
}
