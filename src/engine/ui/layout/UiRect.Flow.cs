namespace Engine.Ui;

// Layout. Widths are settled before heights, since wrapped text is as high as its width makes it. On each axis, wishes
// travel up the tree and places travel down. This runs when a tree is activated and at the end of every frame.
public sealed partial class UiRect
{
    private static readonly Vector2 NotGiven = new(float.NaN);

    private Vector2 _givenSize = NotGiven;
    private Vector2 _wantedSize = Vector2.Zero;
    private bool _isLaidOut, _hasSlot;

    /// <summary>Takes the width that its text or layout group needs.</summary>
    [Authored] public bool FitsWidth { get; set; }

    /// <summary>Takes the height that its text or layout group needs.</summary>
    [Authored] public bool FitsHeight { get; set; }

    /// <summary>The least size that fitting or a layout group may give.</summary>
    [Authored] public Vector2 MinSize { get; set; }

    /// <summary>Above zero, the rectangle's share of the room that is left in its row or column.</summary>
    [Authored] public float Flex { get; set; }

    /// <summary>Gives up width when its layout group has too little.</summary>
    [Authored] public bool GivesWay { get; set; }

    /// <summary>Goes by its anchors even inside a layout group.</summary>
    [Authored] public bool IgnoresLayout { get; set; }

    internal Vector2 WantedSize => _wantedSize;

    private bool IsInGroup => !IgnoresLayout && SceneObject.Parent?.Get<LayoutGroup>() is { Enabled: true };

    /// <summary>Brings sizes and places up to date now, for code that reads them right after a change.</summary>
    public void Reflow()
    {
        if (IsInGroup && Parent is { } parent)
            parent.Reflow();
        else if (Get<Canvas>() is { IsRoot: true, IsActiveAndEnabled: true } canvas)
            canvas.CoverWindow();
        else
            ReflowAt(NotGiven);
    }

    protected override void OnEnable()
    {
        if (!_isLaidOut)
            Reflow();
    }

    protected override void OnCreate() => SceneObject.WorldPoseKept += () => _origin = AnchorPoint(Parent?.LocalRect ?? default);

    protected override void OnDisable() => _isLaidOut = _hasSlot = false;

    internal void ReflowAt(Vector2 size)
    {
        var area = Parent?.LocalRect ?? default;
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            if (float.IsNaN(size[axis]))
                TakeOwnPlace(axis, area);
            else
                _givenSize[axis] = size[axis];
            ArrangeChildren(axis);
        }
    }

    /// <summary>Puts the rectangle where its layout group wants it. It may be moved away until that place changes.</summary>
    internal void TakeSlot(int axis, float start, float length)
    {
        _givenSize[axis] = length;
        var origin = start + length * _pivot[axis];
        if (_hasSlot && origin == _origin[axis])
            return;

        _origin[axis] = origin;
        SceneObject.LocalPosition = SceneObject.LocalPosition.WithElement(axis, origin);
        _hasSlot |= axis == 1;
    }

    private bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    private UiRect? ActiveChild(int index) => SceneObject.Children[index] is { ActiveSelf: true } child ? child.Get<UiRect>() : null;

    private void Measure(int axis)
    {
        for (var i = 0; i < SceneObject.Children.Count; i++)
            ActiveChild(i)?.Measure(axis);

        var wanted = Fits(axis) && Get<IContentSize>() is { } content ? content.Measure(axis) : _sizeDelta[axis];
        _wantedSize[axis] = MathF.Max(wanted, MinSize[axis]);
    }

    private void TakeOwnPlace(int axis, Rect area)
    {
        _givenSize[axis] = Fits(axis) ? _wantedSize[axis] : float.NaN;
        _hasSlot = false;
        MoveOrigin(_origin.WithElement(axis, AnchorPoint(area)[axis]));
    }

    private void ArrangeChildren(int axis)
    {
        _isLaidOut = SceneObject.ActiveInHierarchy;
        if (SceneObject.Children.Count == 0)
            return;

        var area = LocalRect;
        var group = Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.Arrange(axis, area);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i].Get<UiRect>() is not { } child)
                continue;

            // Hidden children too, so that a position given to one still holds when it is shown.
            if (group is null || child.IgnoresLayout)
                child.TakeOwnPlace(axis, area);
            if (child.SceneObject.ActiveSelf)
                child.ArrangeChildren(axis);
        }
    }

    private void FollowAnchors()
    {
        if (!IsInGroup)
            MoveOrigin(AnchorPoint(Parent?.LocalRect ?? default));
        for (var i = 0; i < SceneObject.Children.Count; i++)
            SceneObject.Children[i].Get<UiRect>()?.FollowAnchors();
    }

    private Vector2 AnchorPoint(Rect area) => area.Min + area.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void MoveOrigin(Vector2 origin)
    {
        if (origin == _origin)
            return;
        var offset = AnchoredPosition;
        _origin = origin;
        AnchoredPosition = offset;
    }
}
