using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>Everything that is switched on for drawing, in the order it was switched on. A host draws from these lists.</summary>
public sealed class RenderScene : WorldSystem<RenderScene>
{
    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<PointLight> Lights { get; } = [];

    public List<ScreenEffects> ScreenEffects { get; } = [];
}
