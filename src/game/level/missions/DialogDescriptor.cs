/*
 * Maps a level's briefing from XML: sentences in order, each with a text and an icon.
 */
using System.Xml.Serialization;

namespace Game.Level.Descriptor;

/// <summary>The briefing at a level's start.</summary>
public sealed class DialogDescriptor
{
    /// <summary>
    /// Repeated directly inside the dialog, with no wrapping element.
    /// </summary>
    [XmlElement("sentence")]
    public SentenceDescriptor[] SentenceDescriptors { get; set; } = [];
}

public sealed class SentenceDescriptor
{
    [XmlAttribute("text")]
    public string Text { get; set; } = "";

    [XmlAttribute("icon")]
    public string Icon { get; set; } = "";
}
