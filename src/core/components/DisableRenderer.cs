using Engine.Rendering;

namespace Core.Utils;

/// <summary>Hides a stand-in shape once the scene runs.</summary>
public sealed class DisableRenderer : Component
{
    protected override void OnStart() => Require<Renderer>().Enabled = false;
}
