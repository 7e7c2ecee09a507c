namespace Core.Utils;

/// <summary>Keeps its object from sinking below the water's surface.</summary>
public sealed class WaterFloat : Component
{
    [Authored]
    public float WaterHeight = 15.5f;

    protected override void OnFrame()
    {
        if (SceneObject.Position.Y < WaterHeight)
            SceneObject.Position = SceneObject.Position with { Y = WaterHeight };
    }
}
