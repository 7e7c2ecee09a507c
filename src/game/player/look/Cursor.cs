using Engine.Hosting;
using Engine.Inputs;
using Engine.Ui;

namespace Brannik.Effects.SimpleController;

/// <summary>A picture that follows the pointer, and shows while the pointer does. Anchor it at the window's bottom left.</summary>
public sealed class Cursor : Component
{
    private Graphic graphic = null!;
    private UiRect rectTransform = null!;

    public static event Action<bool>? OnVisibleChangedEvent
    {
        add => Channel.Current.VisibleChanged += value;
        remove => Channel.Current.VisibleChanged -= value;
    }

    /// <summary>The window hides the pointer by capturing it, so this is the opposite of <see cref="lockState"/>.</summary>
    public static bool visible
    {
        get => !Input.PointerCaptured;
        set
        {
            Input.PointerCaptured = !value;
            Channel.Current.VisibleChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the pointer is held in place.</summary>
    public static bool lockState
    {
        get => Input.PointerCaptured;
        set => Input.PointerCaptured = value;
    }

    protected override void OnEnable()
    {
        (graphic, rectTransform) = (Require<Graphic>(), Require<UiRect>());
        OnVisibleChangedEvent += Show;
        Show(visible);
    }

    protected override void OnDisable() => OnVisibleChangedEvent -= Show;

    protected override void OnFrame() => rectTransform.AnchoredPosition = Input.PointerPosition / Canvas.Scale;

    private void Show(bool shown) => graphic.Enabled = shown;

    private sealed class Channel : WorldSystem<Channel>
    {
        public Action<bool>? VisibleChanged;
    }
}
