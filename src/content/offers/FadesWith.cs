using Engine.Ui;

namespace Content.Offers;

/// <summary>Keeps its object's group as opaque as another graphic.</summary>
internal sealed class FadesWith : Component
{
    [Authored] public Graphic Leader { get; set; } = null!;

    protected override void OnLateFrame() => SceneObject.Require<AlphaGroup>().Alpha = Leader.Alpha;
}
