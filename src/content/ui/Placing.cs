using Engine.Ui;

namespace Content.Ui;

/// <summary>Chained settings for an object of the UI, or for any component on one. Each returns what it was called on.</summary>
public static class Placing
{
    extension<T>(T widget) where T : SceneMember
    {
        /// <summary>Pins it to a point of its parent, even in a row or column. The offset has y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Arranged(rect => rect.Pin(anchor, new Vector2(x, y)).IgnoresLayout = true);

        /// <summary>Like <c>At</c>, but by its middle, round which it then turns and swells.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => widget.At(anchor, x, y).Arranged(rect => rect.Pivot = Anchor.Center);

        /// <summary>Covers its parent, less a margin.</summary>
        public T Filling(Edges margin = default) => widget.Between(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Covers the part of its parent between two anchors, less a margin.</summary>
        public T Between(Vector2 anchorMin, Vector2 anchorMax, Edges margin = default) => widget.Arranged(rect =>
        {
            (rect.FitsWidth, rect.FitsHeight, rect.IgnoresLayout) = (false, false, true);
            rect.Stretch(anchorMin, anchorMax, margin);
        });

        /// <summary>A band across the top of its parent.</summary>
        public T AlongTop(float height, float margin = 0) =>
            widget.Between(Anchor.TopLeft, Anchor.TopRight, new Edges(margin, -height - margin, margin, margin));

        /// <summary>A band across the bottom of its parent.</summary>
        public T AlongBottom(float height, float margin = 0) =>
            widget.Between(Anchor.BottomLeft, Anchor.BottomRight, new Edges(margin, margin, margin, -height - margin));

        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Wide(float width) => widget.Arranged(rect => (rect.FitsWidth, rect.SizeDelta) = (false, rect.SizeDelta with { X = width }));

        public T High(float height) => widget.Arranged(rect => (rect.FitsHeight, rect.SizeDelta) = (false, rect.SizeDelta with { Y = height }));

        /// <summary>Takes the size of its text, row, column or grid.</summary>
        public T Fitted(bool width = true, bool height = true) => widget.Arranged(rect => (rect.FitsWidth, rect.FitsHeight) = (width, height));

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Flexible(float share = 1) => widget.Arranged(rect => rect.Flex = share);

        /// <summary>Puts its text, or the children of its row, column or grid, towards an <see cref="Anchor"/>.</summary>
        public T Aligned(Vector2 alignment) => widget.Arranged(rect =>
        {
            rect.Get<Label>()?.Alignment = alignment;
            rect.Get<LayoutGroup>()?.Alignment = alignment;
        });

        public T Tinted(Color color) => widget.Arranged(rect => rect.Require<Graphic>().Color = color);

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => widget.Arranged(rect => rect.SceneObject.LocalEuler = new Vector3(0, 0, degrees));

        public T Named(string name) => widget.Arranged(rect => rect.SceneObject.Name = name);

        public T Hidden() => widget.Arranged(rect => rect.SceneObject.SetActive(false));

        /// <summary>Makes its picture stop the pointer.</summary>
        public T Blocking() => widget.Arranged(rect => rect.Require<Graphic>().BlocksPointer = true);

        /// <summary>Lines its children up from left to right. When stretched, they are as high as the row.</summary>
        public T AsRow(float spacing = Theme.Gap, Edges padding = default, bool stretch = false) =>
            widget.Stacking(Axis.Horizontal, spacing, padding, stretch);

        /// <summary>Lines its children up from top to bottom. When stretched, they are as wide as the column.</summary>
        public T AsColumn(float spacing = Theme.Gap, Edges padding = default, bool stretch = false) =>
            widget.Stacking(Axis.Vertical, spacing, padding, stretch);

        private T Stacking(Axis direction, float spacing, Edges padding, bool stretch) => widget.Arranged(rect =>
            rect.SceneObject.Add(new StackLayout { Direction = direction, Spacing = spacing, Padding = padding, StretchesAcross = stretch }));

        private T Arranged(Action<UiRect> change)
        {
            change(ObjectOf(widget).UiRect);
            return widget;
        }
    }

    internal static SceneObject ObjectOf(SceneMember widget) => widget as SceneObject ?? ((Component)widget).SceneObject;
}
