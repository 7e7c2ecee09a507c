using Engine.Rendering;

namespace Korvan.Equipment;

/// <summary>One visible round, which looks either loaded or spent.</summary>
public sealed class CartridgeObject : Component
{
    [Authored] internal string m_FOVProperty = "_FOV";

    /// <summary>Shown while the round is loaded.</summary>
    [Authored] internal MeshRenderer? m_ObjectToDisable;

    /// <summary>Shown while it is spent.</summary>
    [Authored] internal MeshRenderer? m_ObjectToEnable;

    public void ChangeState(bool enable)
    {
        m_ObjectToDisable?.Enabled = enable;
        m_ObjectToEnable?.Enabled = !enable;
    }

    public void SetFOV(float fov)
    {
        m_ObjectToDisable?.SharedMaterial.SetFloat(m_FOVProperty, fov);
        m_ObjectToEnable?.SharedMaterial.SetFloat(m_FOVProperty, fov);
    }
}
