/*
 * Small views that the resource panel is built from: counters, icons that fly towards them, and a
 * separate star count. They only write what they are handed, while the presenter works out the
 * numbers and moves the icons.
 */
using Core.UI;
using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.UI.Screen.View.MainScreen.ResourcePanel;

/// <summary>The counter of one resource.</summary>
public sealed class ResourcePanelItem : UiView
{
    [Authored] internal Label _resourceCount = null!;
    [Authored] internal SceneObject _bounceRoot = null!;
    [Authored] internal SceneObject _pointToMove = null!;
    /// <summary>
    /// Key for the owned count, the icon's sprite and the amount still held back.
    /// </summary>
    [Authored] internal string _resourceId = "";

    public void SetCount(int count) => _resourceCount.Text = count.ToDigits();
}

public sealed class ResourceCollection : PreloadCollection<ResourcePanelItem>;

/// <summary>An icon on its way to a counter.</summary>
public sealed class ResourceRewardItem : UiView
{
    [Authored] internal Image _resourceIcon = null!;

    public void SetIcon(Sprite? sprite) => _resourceIcon.Sprite = sprite;
}

public sealed class ResourceRewardCollection : UiCollection<ResourceRewardItem>;

public sealed class StarPanelView : UiView
{
    [Authored] internal Label _starCount = null!;

    public void SetStarCount(int count) => _starCount.Text = count.ToDigits();
}
