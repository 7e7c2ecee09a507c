using Engine.Hosting;

namespace Korvan;

/// <summary>A component that the loaded scenes hold once. It is found, never made.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance
    {
        get
        {
            var known = KnownInstance<T>.Current;
            return known.m_Instance.IsMissing() ? known.m_Instance = Stage.Find<T>() : known.m_Instance;
        }
    }

    /// <summary>The instance, for code that cannot work without one.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");
}

/// <summary>A singleton that is looked up as soon as one is created, and so stays known while it is inactive.</summary>
public abstract class AutoInitSingleton<T> : Singleton<T> where T : AutoInitSingleton<T>
{
    protected override void OnCreate() => _ = Instance;
}

/// <summary>An asset that the resources hold once.</summary>
public abstract class AssetSingleton<T> : Asset where T : AssetSingleton<T>
{
    public static T? Instance => KnownInstance<T>.Current.m_Instance ??= Resources.LoadAll<T>().FirstOrDefault();
}

internal sealed class KnownInstance<T> : WorldSystem<KnownInstance<T>> where T : class
{
    public T? m_Instance;
}
