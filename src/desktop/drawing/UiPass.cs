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

    /// <summary>
    /// Draws nothing with what the UI draws with, so that a driver which makes its code at first use does so now. Its code
    /// differs between pages whose sides are powers of two and those that are not: the shared pages and a large picture's.
    /// </summary>
    public void Rehearse()
    {
        _shaders.Use(default);
        _quads.Send(new UiVertex[UiDrawList.VerticesPerQuad]);
        gpu.Gl.Enable(EnableCap.Blend);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var side in (int[])[2, 3])
        {
            using var page = new GpuAtlasPage(gpu.Gl, side, side);
            page.Bind();
            _quads.Draw(0, UiDrawList.VerticesPerQuad);
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
        gpu.Gl.Disable(EnableCap.Blend);
    }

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
