/*
 * Maps the character list from XML and looks characters up by id. The order of the elements
 * matters, because CharacterService takes the first free character as the default.
 */
using System.Xml.Serialization;

namespace Game.Character.Descriptor;

/// <summary>The playable characters, in order.</summary>
[XmlRoot("characterConfig")]
public sealed class CharacterConfig
{
    [XmlElement("character")]
    public CharacterDescriptor[] CharacterDescriptors { get; set; } = [];

    /// <summary>
    /// Throws if no character has the id, so a saved id must still exist in the configuration.
    /// Among duplicates the first wins.
    /// </summary>
    public CharacterDescriptor GetCharacterDescriptorById(string id) => CharacterDescriptors.First(character => character.Id == id);
}

public sealed class CharacterDescriptor
{
    [XmlAttribute("id")]
    public string Id { get; set; } = "";

    [XmlAttribute("skinPath")]
    public string SkinPath { get; set; } = "";

    [XmlAttribute("cutsceneSkinPath")]
    public string CutsceneSkinPath { get; set; } = "";

    [XmlAttribute("previewIcon")]
    public string PreviewIcon { get; set; } = "";

    [XmlAttribute("renderModel")]
    public string RenderModel { get; set; } = "";

    /// <summary>Of the run between spots.</summary>
    [XmlAttribute("speed")]
    public float Speed { get; set; }

    /// <summary>
    /// Available without being bought. At least one character needs this, or choosing the default
    /// throws.
    /// </summary>
    [XmlAttribute("isFree")]
    public bool IsFree { get; set; }

    /// <summary>Shown in the menu, but not a real choice.</summary>
    [XmlAttribute("fake")]
    public bool Fake { get; set; }
}
