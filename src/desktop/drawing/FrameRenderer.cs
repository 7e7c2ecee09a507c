using System.Diagnostics;
using Desktop.Gpu;
using Desktop.Windowing;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Draws the running world: shadows, then each camera in order of depth, the full-screen pass and the UI.</summary>
public sealed class FrameRenderer
{
    private static readonly TimeSpan RehearsalsInFrame = TimeSpan.FromMilliseconds(10);

    private readonly GL _gl;
    private readonly Scenery _scenery = new();
    private readonly Poses _poses = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<RenderTarget> _drawnInto = [];
    private readonly SunShadows _shadows;
    private readonly CameraPass _cameraPass;
    private readonly FinishPass _finish;
    private readonly UiPass _ui;
    private RenderTarget? _picture;
    private Queue<Action>? _rehearsals;

    public FrameRenderer(GL gl)
    {
        var view = new ViewUniforms(gl);
        (_gl, Gpu) = (gl, new GpuDevice(gl));
        _shadows = new SunShadows(Gpu, view, _poses);
        _cameraPass = new CameraPass(Gpu, view, _poses, _shadows);
        _finish = new FinishPass(Gpu);
        _ui = new UiPass(Gpu);
    }

    public GpuDevice Gpu { get; }

    /// <summary>
    /// Has the driver make, ahead, the code with which the first frame finishes the picture and draws the UI, which takes
    /// a software rasteriser longer than the rest of that frame. Reads nothing of the world, which may be loading meanwhile,
    /// and leaves what it draws in the window's framebuffer, which the first frame covers.
    /// </summary>
    public void PrepareFirstFrame()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, 1, 1);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _finish.Rehearse();
        _ui.Rehearse();
    }

    /// <summary>Draws into a framebuffer of a given size; 0 is the window's.</summary>
    public void Draw(uint framebuffer, PixelSize size)
    {
        Gpu.BeginFrame();
        _gl.Disable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var picture = PictureOfSize(size.Scaled(Display.RenderScale));
        DrawCameras(picture);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        if (_drawnInto.Contains(picture))
            _finish.Draw(picture);
        else
            _gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 1]);
        _ui.Draw();
    }

    /// <summary>There are shadows for one camera: the world's, or else that of a model shown inside a screen.</summary>
    private Camera? CameraWithShadows() =>
        _cameras.FindLast(static camera => camera is { Target: null, Background: not CameraBackground.Keep } && camera.Mask != default)
        ?? _cameras.FindLast(static camera => camera is { Target: not null, Atmosphere: not null });

    private void DrawCameras(RenderTarget picture)
    {
        _scenery.Refresh(RenderScene.Current.Renderers);
        _poses.Refresh(_scenery.Unmerged);
        _cameras.Clear();
        _cameras.AddRange(RenderScene.Current.Cameras);
        _cameras.Sort(static (a, b) => (a.Depth, a.Id).CompareTo((b.Depth, b.Id)));

        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        if (CameraWithShadows() is { } shadowed)
            _shadows.Draw(shadowed, CameraPass.AtmosphereOf(shadowed), _scenery.Chunks);

        Rehearse(picture);
        _drawnInto.Clear();
        foreach (var camera in _cameras)
        {
            var target = camera.Target is null ? picture : Gpu.TargetOf(camera.Target);
            _cameraPass.Draw(camera, _scenery, target, isFirst: !_drawnInto.Contains(target));
            _drawnInto.Add(target);
            if (target != picture)
                target.Resolve();
        }

        picture.Resolve();
    }

    /// <summary>
    /// A software rasteriser makes code for each shader variant and state when it is first drawn with, which can take longer
    /// than a frame: better in the frames after the first, while menus and the splash show, than at the first shot or explosion.
    /// A few are drawn with in each frame, into the picture, which is then cleared. New textures are copied first.
    /// </summary>
    private void Rehearse(RenderTarget picture)
    {
        if (_rehearsals is null)
        {
            // The driver's code also differs between textures whose sides are powers of two and those that are not.
            Mesh nothing = new([default, default, default], [0, 1, 2]);
            PixelTexture[] textures =
            [
                new PixelTexture(2, 2), new PixelTexture(3, 3), new PixelTexture(2, 3), new PixelTexture(3, 2),
                new PixelTexture(2, 2) { Repeats = true }, new PixelTexture(3, 3) { Repeats = true },
            ];
            _rehearsals = new([.. _cameraPass.Rehearsals(nothing, textures), .. _shadows.Rehearsals(nothing)]);
            return;
        }

        // Making a copy of a large texture with its mipmaps can also take longer than a frame.
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < RehearsalsInFrame && PixelTexture.TryTakeNew(out var texture))
            Gpu.Bind(texture);
        if (_rehearsals.Count == 0)
            return;

        picture.Bind();
        while (Stopwatch.GetElapsedTime(start) < RehearsalsInFrame && _rehearsals.TryDequeue(out var rehearsal))
        {
            rehearsal();
            picture.Bind();
        }

        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    private RenderTarget PictureOfSize(PixelSize size)
    {
        if (_picture?.Size == size)
            return _picture;

        _picture?.Dispose();
        return _picture = new RenderTarget(_gl, size, multisampled: !Gpu.IsSoftware);
    }
}
