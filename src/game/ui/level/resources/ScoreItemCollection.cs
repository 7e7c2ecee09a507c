using Engine.Ui;
using UiKit.Presenter;

namespace Game.UI.Screen.View.GameScreen.GameResource;

/// <summary>The latest gains of score, a line each.</summary>
public sealed class ScoreItemCollection : UiCollection<ScoreItemView>
{
    public const int MAX_COUNT_ACTIVE_ELEMENTS = 4;

    private readonly Queue<ScoreItemView> _items = [];

    /// <summary>Adds a line at the end. In a full list, the oldest makes room.</summary>
    public void Push(string text)
    {
        if (_items.Count == MAX_COUNT_ACTIVE_ELEMENTS)
            DeactivateItem(_items.Dequeue());

        var item = AddItem();
        item._text.Text = text;
        item.SceneObject.MoveToLastSibling();
        _items.Enqueue(item);
    }

    public void Empty()
    {
        _items.Clear();
        Clear();
    }
}

public sealed class ScoreItemView : PopUpView
{
    [Authored] internal Label _text = null!;
}
