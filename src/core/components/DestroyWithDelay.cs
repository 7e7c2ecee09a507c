namespace Core.Utils;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class DestroyWithDelay : Component
{
    [Authored]
    internal float m_Delay = 0;

    protected override void OnStart() => SceneObject.Destroy(m_Delay);
}
