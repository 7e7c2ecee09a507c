using Desktop.Drawing;
using Desktop.Gpu;
using Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Playtest.Shots;

/// <summary>The game's own renderer, drawing into a picture in place of a window.</summary>
internal sealed class HiddenScreen : IDisposable
{
    private readonly GameWindow _window = new(PixelSize.Smallest, WindowMode.Hidden);
    private readonly FrameRenderer _renderer;
    private RenderTarget? _target;

    public HiddenScreen() => _renderer = new FrameRenderer(_window.Gl);

    public GpuDevice Gpu => _renderer.Gpu;

    /// <summary>Draws the running world and waits until the picture is finished.</summary>
    public RenderTarget Draw(PixelSize size)
    {
        if (_target?.Size != size)
        {
            _target?.Dispose();
            _target = new RenderTarget(_window.Gl, size, multisampled: false);
        }

        _renderer.Draw(_target.Framebuffer, size);
        _window.Gl.Finish();
        return _window.Gl.GetError() is var error and not GLEnum.NoError ? throw new InvalidOperationException($"OpenGL: {error}") : _target;
    }

    public void Dispose() => _window.Dispose();
}
