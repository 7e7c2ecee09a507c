/*
 * Maps from XML the level at which each feature unlocks and the named parameters of its
 * announcement, which HighlightCommand reads in Init.
 */
using System.Xml.Serialization;
using Game.Level.Descriptor.Level;

namespace Game.Feature.Descriptor;

public enum FeatureType
{
    [XmlEnum("shop")] Shop,
    [XmlEnum("base")] Base,
    [XmlEnum("character")] Character,
}

/// <summary>When each part of the main screen unlocks.</summary>
[XmlRoot("config")]
public sealed class FeatureConfig
{
    [XmlElement("feature")]
    public List<FeatureDescriptor> FeatureDescriptors { get; set; } = [];

    /// <summary>
    /// Null when the type has no record, which FeatureService takes as unlock level 0.
    /// </summary>
    public FeatureDescriptor? GetFeature(FeatureType type) => FeatureDescriptors.Find(feature => feature.FeatureType == type);
}

public sealed class FeatureDescriptor
{
    [XmlAttribute("type")]
    public FeatureType FeatureType { get; set; }

    [XmlAttribute("levelUnlock")]
    public int LevelUnlock { get; set; }

    /// <summary>What the announcement shows, and where.</summary>
    [XmlElement("param")]
    public List<ParamDescriptor> ParamDescriptors { get; set; } = [];

    /// <summary>
    /// Fails with the feature and parameter named, so a gap in the configuration shows up at Init
    /// and not in the middle of an announcement.
    /// </summary>
    public string RequireParam(string name) => ParamDescriptors.Find(parameter => parameter.Name == name)?.Value
        ?? throw new InvalidOperationException($"The feature {FeatureType} has no parameter '{name}'.");
}
