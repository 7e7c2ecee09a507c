using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>A corner in window pixels, y up. The colour is sRGB multiplied by alpha, and multiplies the texture's.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color);

/// <summary>A run of quads with one texture, cut to a rectangle of the window.</summary>
public readonly record struct UiBatch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>The UI as quads, from back to front, for a host to draw. A host keeps one and rebuilds it for each picture.</summary>
public sealed class UiDrawList
{
    public const int VerticesPerQuad = 4;

    private const float Invisible = 0.002f;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private UiPainter _painter;
    private float _paintedScale;

    public UiDrawList() => _painter = new UiPainter(this);

    /// <summary>Four for each quad, in order around it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Rebuild()
    {
        if (_paintedScale != Canvas.Scale || _painter.Atlas.IsOverBudget)
            (_painter, _paintedScale) = (new UiPainter(this), Canvas.Scale);

        _vertices.Clear();
        _batches.Clear();
        foreach (var entry in UiScene.Current.Collect())
        {
            if (entry.Component is Graphic graphic && entry.Tint.A * graphic.Alpha > Invisible)
                Log.Guard((_painter, graphic, entry), static call => call._painter.Paint(call.graphic, call.entry.Tint, call.entry.Clip));
        }

        _painter.Atlas.FinishPainting();
    }

    internal void Add(Texture texture, Rect clip, ReadOnlySpan<UiVertex> quad)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new UiBatch(texture, clip, _vertices.Count / VerticesPerQuad, 1));
        _vertices.AddRange(quad);
    }
}
