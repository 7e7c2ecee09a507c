namespace Korvan;

/// <summary>A scene, named in a component's configuration.</summary>
public sealed class SceneField
{
    internal Asset? m_SceneAsset;
    internal string m_SceneName = "";

    /// <summary>For authoring tools; the game goes by the name.</summary>
    public Asset? SceneAsset => m_SceneAsset;

    public string SceneName => m_SceneName;

    public static implicit operator string(SceneField field) => field.SceneName;
}
