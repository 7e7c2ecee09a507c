namespace Korvan;

/// <summary>Settings that can copy themselves. The copy shares whatever objects the original refers to.</summary>
public abstract class CloneableObject<T> where T : CloneableObject<T>
{
    public T GetMemberwiseClone() => (T)MemberwiseClone();
}
