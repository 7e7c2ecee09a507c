using Desktop.Gpu;
using Engine.Rendering;
using Engine.Ui;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Draws the UI over the finished picture, at the window's full resolution.</summary>
internal sealed class UiPass(GpuDevice gpu)
{
    private readonly UiDrawList _list = new();
    private readonly ShaderFamily _shaders = new(gpu, "ui");
    private readonly QuadStream<UiVertex> _quads = new(gpu, VertexField.Float2, VertexField.Float2, VertexField.Float4);
    private readonly GpuCache<AtlasPage, GpuAtlasPage> _pages = new(page => new GpuAtlasPage(gpu.Gl, page));

    public void Draw()
    {
        _pages.FreeDead();
        _list.Rebuild();
        if (_list.Batches.IsEmpty)
            return;

        _shaders.Use(default).Set("uWindow", new Vector4(Display.Size, 0, 0));
        _quads.Send(_list.Vertices);
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in _list.Batches)
        {
            if (batch.Texture is AtlasPage page)
                _pages[page].Bind(page);
            else
                gpu.Bind(batch.Texture);

            var clip = Rect.Between(Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            gpu.Gl.Scissor((int)clip.X, (int)clip.Y, (uint)clip.Width, (uint)clip.Height);
            _quads.Draw(batch.FirstQuad * UiDrawList.VerticesPerQuad, batch.QuadCount * UiDrawList.VerticesPerQuad);
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }
}
