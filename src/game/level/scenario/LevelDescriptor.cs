using System.Xml.Serialization;

namespace Game.Level.Descriptor.Level;

/// <summary>A level file: the scene to load, and the steps to play in it.</summary>
[XmlRoot("level")]
public sealed class LevelDescriptor
{
    [XmlAttribute("id")]
    public string Id { get; set; } = "";

    [XmlAttribute("sceneId")]
    public string SceneId { get; set; } = "";

    [XmlElement("step")]
    public StepDescriptor[] StepDescriptor { get; set; } = [];
}

/// <summary>Actions that run one after another, until all the conditions hold.</summary>
public sealed class StepDescriptor
{
    [XmlAttribute("stepId")]
    public string StepId { get; set; } = "";

    [XmlElement("action")]
    public List<ActionDescriptor> ActionDescriptors { get; set; } = [];

    [XmlElement("condition")]
    public List<ConditionDescriptor> ConditionDescriptors { get; set; } = [];
}
