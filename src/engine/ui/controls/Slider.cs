namespace Engine.Ui;

/// <summary>A number that is set by dragging from left to right. One that is not interactable serves as a bar.</summary>
public sealed class Slider() : ValueControl<float>(0), IDragHandler
{
    [Authored] public float Min { get; set; }

    [Authored] public float Max { get; set; } = 1;

    [Authored] public bool WholeNumbers { get; set; }

    /// <summary>Its fill follows the value.</summary>
    [Authored] public Image? FillImage { get; set; }

    /// <summary>The power of the share that is filled. Below 1, small values get more of the bar.</summary>
    [Authored] public float FillExponent { get; set; } = 1;

    /// <summary>Travels the width of its parent.</summary>
    [Authored] public UiRect? Handle { get; set; }

    /// <summary>Where the value lies between the limits, from 0 to 1.</summary>
    public float Share => Scalar.InverseLerp(Min, Max, Value);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            OnPressed(pointer);
    }

    private protected override void OnPressed(PointerEvent pointer)
    {
        var track = Handle?.SceneObject.Parent?.UiRect ?? UiRect;
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.LocalRect.X, track.LocalRect.Max.X, track.ToLocal(pointer.Position).X));
    }

    private protected override float Limit(float value) => Scalar.Clamp(WholeNumbers ? Scalar.RoundToInt(value) : value, Min, Max);

    private protected override void Show()
    {
        FillImage?.Fill = MathF.Pow(Share, FillExponent);
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { X = Share }, Handle.AnchorMax with { X = Share });
    }
}
