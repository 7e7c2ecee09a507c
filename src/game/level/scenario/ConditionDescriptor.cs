/*
 * Represents one condition of a level step as the XML gives it. ConditionFactory picks the class
 * from the type.
 */
using System.Xml.Serialization;

namespace Game.Level.Descriptor.Level;

public enum ConditionType
{
    [XmlEnum("killAll")] KillAll,
    [XmlEnum("killCount")] KillCount,
    [XmlEnum("waitTime")] WaitTime,
    [XmlEnum("killBoss")] KillBoss,
    [XmlEnum("carMoveFinished")] CarMoveFinished,
    [XmlEnum("cutSceneFinished")] CutSceneFinished,
}

/// <summary>One thing that a step waits for, with its parameters.</summary>
public sealed class ConditionDescriptor
{
    [XmlAttribute("type")]
    public ConditionType ConditionType { get; set; }

    [XmlElement("param")]
    public ParamDescriptor[] ParamDescriptors { get; set; } = [];

    /// <summary>
    /// Gives the raw text, which the caller must parse, and throws KeyNotFoundException if the name
    /// is missing.
    /// </summary>
    public string GetParam(string name) => ParamDescriptor.Require(ParamDescriptors, name, ConditionType);
}
