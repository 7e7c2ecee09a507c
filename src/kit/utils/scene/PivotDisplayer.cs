namespace Korvan;

/// <summary>Marks a pivot for authoring tools. In the running game it removes itself.</summary>
public sealed class PivotDisplayer : Component
{
    [Authored] internal Color m_Color = new(1, 0, 0);
    [Authored] internal float m_Radius = 0.06f;
    [Authored] internal bool m_AlwaysDraw = true;

    protected override void OnStart() => Destroy();
}
