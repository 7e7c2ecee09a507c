using System.Xml.Serialization;

namespace Game.Level.Descriptor.Level;

/// <summary>A named value in a level file. It stays text until its action or condition starts.</summary>
public sealed class ParamDescriptor
{
    [XmlAttribute("name")]
    public string Name { get; set; } = "";

    [XmlAttribute("value")]
    public string Value { get; set; } = "";

    public override string ToString() => $"Name {Name}  Value {Value}";

    internal static string Require(ParamDescriptor[] parameters, string name, Enum owner) =>
        Array.Find(parameters, param => param.Name == name)?.Value ?? throw new KeyNotFoundException($"{owner} needs the parameter \"{name}\".");
}
