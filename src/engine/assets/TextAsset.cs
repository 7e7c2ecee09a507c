namespace Engine.Assets;

/// <summary>The text of a packed file.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
