namespace Engine.Ui;

/// <summary>Fades, tints or switches off everything on and below its object.</summary>
public sealed class AlphaGroup : UiComponent
{
    [Authored] public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Multiplies every colour. Channels above 1 brighten.</summary>
    [Authored] public Color Tint { get; set; } = Color.White;

    /// <summary>When off, the controls below still stop the pointer but do not answer it.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    [Authored] public bool BlocksPointer { get; set; } = true;
}
