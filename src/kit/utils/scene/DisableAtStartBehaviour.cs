namespace Korvan;

/// <summary>Deactivates objects that have to be created first.</summary>
public sealed class DisableAtStartBehaviour : Component
{
    [Authored] internal SceneObject[] m_Objects = [];

    protected override void OnStart()
    {
        foreach (var target in m_Objects)
            target.SetActive(false);
    }
}
