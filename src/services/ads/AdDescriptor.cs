/*
 * Maps the adConfig XML element to one optional settings object per provider, in the order that
 * AdProviderFactory follows when it picks one.
 */
using System.Xml.Serialization;

namespace Ad.Descriptor;

/// <summary>The ad providers, in order of preference.</summary>
[XmlRoot("adConfig")]
public sealed class AdDescriptor
{
    [XmlElement("fakeAd")]
    public FakeAdDescriptor? FakeADDescriptor { get; set; }

    [XmlElement("ironSource")]
    public IronSourceDescriptor? IronSourceDescriptor { get; set; }
}

public interface IProviderDescriptor
{
    bool Enable { get; }
}
