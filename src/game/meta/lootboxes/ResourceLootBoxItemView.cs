/*
 * Shows one reward with its amount, name, icon and upgrade mark, and can pass all four on to
 * another card. The presenter uses the same card type for the slots and for the card that flies to
 * them.
 */
using Engine.Ui;
using UiKit.Presenter;
using UiKit.View;

namespace Game.LootBox.Ui.View;

/// <summary>One card out of a crate.</summary>
public sealed class ResourceLootBoxItemView : UiView
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _resourceCount = null!;
    [Authored] internal Label _resourceDescription = null!;
    [Authored] internal AlphaGroup _canvasGroup = null!;
    [Authored] internal SceneObject _canUpgradeMark = null!;

    public void SetInfo(string resourceCount, string resourceName, Sprite? icon, bool canSetUpUpgradeMark)
    {
        (_resourceCount.Text, _resourceDescription.Text, _icon.Sprite) = (resourceCount, resourceName, icon);
        _canUpgradeMark.SetActive(canSetUpUpgradeMark);
    }

    /// <summary>
    /// Writes to the argument and leaves this card unchanged. ActiveSelf reads the mark's own flag,
    /// so the copy is right even while a parent is inactive.
    /// </summary>
    public void CopyInfo(ResourceLootBoxItemView target) =>
        target.SetInfo(_resourceCount.Text, _resourceDescription.Text, _icon.Sprite, _canUpgradeMark.ActiveSelf);

    /// <summary>
    /// Changes just the alpha; the object stays active and keeps its place among the other cards.
    /// </summary>
    public void SetVisible(bool visible) => _canvasGroup.Alpha = visible ? 1 : 0;
}

public sealed class ResourceLootBoxCollectionView : UiCollection<ResourceLootBoxItemView>
{
    [Authored] internal SceneObject _moveTransform = null!;

    /// <summary>Where the flying card starts from.</summary>
    public SceneObject MoveTransform => _moveTransform;
}
