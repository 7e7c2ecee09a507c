/*
 * Mirrors one ItemSlot. LinkToSlot subscribes to its changes, and a change runs DoRefresh, which
 * draws the item and then sends Refresh for the container to relay. GetItemUI calls Draw directly
 * on a copy, so a drag picture sends no Refresh.
 */
using Engine.Ui;
using Korvan.Items;

namespace Korvan.UserInterface;

/// <summary>Shows the icon and the count of whatever lies in an item slot.</summary>
public class UI_ItemSlotInterface : UI_Slot
{
    [Authored] internal Image m_Icon = null!;
    [Authored] internal Label? m_Stack;
    [Authored] internal Color m_NormalStackColor = GUIUtils.Grey, m_HighlightStackColor = Color.Black;

    private ItemSlot? m_ItemSlot;

    public ItemSlot? ItemSlot
    {
        get
        {
            if (m_ItemSlot is null)
                Log.Error("No item slot is linked to this interface.");
            return m_ItemSlot;
        }
    }

    public bool HasItem => Item is not null;

    /// <summary>
    /// Reads the field and not the ItemSlot property, which logs an error while nothing is linked;
    /// here an unlinked widget just counts as empty.
    /// </summary>
    public Item? Item => m_ItemSlot?.Item;

    public UI_ItemContainerInterface? Parent { get; private set; }

    public void LinkToSlot(ItemSlot itemSlot)
    {
        // Comes first so that a relinked widget does not go on redrawing for its former slot.
        UnlinkFromSlot();
        m_ItemSlot = itemSlot;
        itemSlot.Changed.AddListener(OnSlotChanged);
        DoRefresh();
    }

    public void UnlinkFromSlot() => m_ItemSlot?.Changed.RemoveListener(OnSlotChanged);

    public virtual void DoRefresh()
    {
        Draw(Item);
        Refresh.Send(this);
    }

    /// <summary>A see-through picture of an item, to follow the pointer in a drag.</summary>
    public UiRect GetItemUI(Item item, float alpha)
    {
        // The copy's script and background are switched off, which leaves the icon and the count.
        // It does not block the pointer, so the slot beneath can still be hit. The caller owns the
        // result and has to destroy it after the drag.
        var ghost = this.Copy();
        ghost.Enabled = false;
        ghost._Graphic?.Enabled = false;
        ghost.Draw(item);
        return ghost.SceneObject.Add(new AlphaGroup { Alpha = alpha, Interactable = false, BlocksPointer = false }).UiRect;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Parent = GetInParents<UI_ItemContainerInterface>();
        StateChanged.AddListener(state => m_Stack?.Color = state == State.Normal ? m_NormalStackColor : m_HighlightStackColor);
    }

    protected override void OnDestroy() => UnlinkFromSlot();

    private void OnSlotChanged(ItemSlot slot, SlotChangeType change) => DoRefresh();

    private void Draw(Item? item)
    {
        (m_Icon.Enabled, m_Icon.Sprite) = (item is not null, item?.Info?.Icon);
        // A comparison with null is false, so an empty slot hides the label just as a single item
        // does; a stack of 5 shows "x5".
        m_Stack?.Enabled = item?.CurrentStackSize > 1;
        if (m_Stack is { Enabled: true })
            m_Stack.Text = $"x{item?.CurrentStackSize}";
    }
}
