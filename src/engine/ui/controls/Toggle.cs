/*
 * Flips a bool on each click; the inherited setter calls Show, which swaps the two optional
 * objects, before Changed fires.
 */
namespace Engine.Ui;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle() : ValueControl<bool>(false)
{
    [Authored] public SceneObject? ShownWhenOn { get; set; }

    [Authored] public SceneObject? ShownWhenOff { get; set; }

    private protected override void OnClicked() => Value = !Value;

    private protected override void Show()
    {
        ShownWhenOn?.SetActive(Value);
        ShownWhenOff?.SetActive(!Value);
    }
}
