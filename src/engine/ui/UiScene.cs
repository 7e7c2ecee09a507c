using System.Runtime.InteropServices;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>One thing that is drawn or hit, with what the objects above it make of it. The clip is in window pixels.</summary>
internal readonly record struct UiEntry(Component Component, Color Tint, Rect Clip, bool Reachable, int Order);

/// <summary>Keeps the canvases laid out, and lists their contents from back to front.</summary>
internal sealed class UiScene : WorldSystem<UiScene>
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiEntry> _entries = [];

    public UiScene() => On(FramePhase.Presentation, Reflow);

    public void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        PointerRouter.Start();
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Reflow()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].IsRoot)
                _canvases[i].CoverWindow();
        }
    }

    /// <summary>The graphics and pointer handlers that are showing. The list is good until the next call.</summary>
    public ReadOnlySpan<UiEntry> Collect()
    {
        _entries.Clear();
        SortByHierarchy();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot)
                Visit(canvas.SceneObject, new UiEntry(canvas, Color.White, Window, Reachable: true, canvas.SortingOrder));
        }

        return CollectionsMarshal.AsSpan(_entries);
    }

    private static Rect Window => Rect.Between(Vector2.Zero, Display.Size);

    /// <summary>Whether one object comes before another in its scene's tree, depth first; objects of two scenes keep their order.</summary>
    private static bool Precedes(SceneObject first, SceneObject second)
    {
        var (a, b) = (first, second);
        for (var (depthA, depthB) = (DepthOf(a), DepthOf(b)); depthA != depthB;)
        {
            if (depthA > depthB)
                (a, depthA) = (a.Parent!, depthA - 1);
            else
                (b, depthB) = (b.Parent!, depthB - 1);
        }

        if (a == b)
            return first == a && first != second;
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return (a.Parent is not null || a.Scene == b.Scene) && a.SiblingIndex < b.SiblingIndex;

        static int DepthOf(SceneObject node)
        {
            var depth = 0;
            for (; node.Parent is not null; node = node.Parent)
                depth++;
            return depth;
        }
    }

    // By insertion: the order hardly ever changes, and canvases of two scenes keep the order they were enabled in.
    private void SortByHierarchy()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            for (var at = i; at > 0 && Precedes(_canvases[at].SceneObject, _canvases[at - 1].SceneObject); at--)
                (_canvases[at - 1], _canvases[at]) = (_canvases[at], _canvases[at - 1]);
        }
    }

    private void Visit(SceneObject node, UiEntry inherited)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    inherited = inherited with { Order = canvas.SortingOrder, Clip = Window };
                    break;
                case AlphaGroup { Enabled: true } group:
                    var tint = inherited.Tint * group.Tint.WithAlpha(group.Tint.A * group.Alpha);
                    inherited = inherited with { Tint = tint, Reachable = inherited.Reachable && group.BlocksPointer };
                    break;
                case RectMask { Enabled: true } mask:
                    inherited = inherited with { Clip = inherited.Clip.Intersect(mask.UiRect.WorldRect) };
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is (Graphic or IPointerHandler) and { Enabled: true })
                Insert(inherited with { Component = components[i] });
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInHierarchy)
                Visit(node.Children[i], inherited);
        }
    }

    private void Insert(in UiEntry entry)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Order > entry.Order)
            index--;
        _entries.Insert(index, entry);
    }
}
