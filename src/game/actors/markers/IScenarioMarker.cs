namespace Game.Spawn.Controller;

/// <summary>A point in a level that its level file can name.</summary>
public interface IScenarioMarker
{
    string GetId();

    SceneObject GetRoot();
}

/// <summary>A marker that is known by its object's name.</summary>
public abstract class ScenarioMarker : Component, IScenarioMarker
{
    public string GetId() => SceneObject.Name;

    public SceneObject GetRoot() => SceneObject;
}
