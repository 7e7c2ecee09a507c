using System.Xml.Serialization;
using Game.Enemy.Model;
using Game.Weapon.Model;

namespace Game.Weapon.Descriptor;

/// <summary>One weapon: its looks, when it unlocks, and its upgrade levels.</summary>
public sealed class WeaponDescriptor
{
    /// <summary>Also the resource id of the weapon's cards.</summary>
    [XmlAttribute("weaponId")]
    public string WeaponId { get; set; } = "";

    [XmlAttribute("renderPrefabPath")]
    public string RenderPrefabPath { get; set; } = "";

    [XmlAttribute("previewIcon")]
    public string PreviewIcon { get; set; } = "";

    [XmlAttribute("category")]
    public WeaponCategory Category { get; set; }

    /// <summary>A factor on the look sensitivity while the weapon is held.</summary>
    [XmlAttribute("sensitive")]
    public float Sensitive { get; set; }

    [XmlAttribute("weaponName")]
    public string WeaponName { get; set; } = "";

    [XmlAttribute("recoilMultiplier")]
    public float RecoilMultiplier { get; set; }

    /// <summary>The base level that unlocks it; 0 for a starting weapon.</summary>
    [XmlAttribute("baseLevelRequire")]
    public int BaseLevelRequire { get; set; }

    [XmlAttribute("thirdPersonWeaponPath")]
    public string ThirdPersonWeaponPath { get; set; } = "";

    /// <summary>Owned only once the wallet has held one of its cards.</summary>
    [XmlAttribute("premium")]
    public bool Premium { get; set; }

    [XmlElement("upgrade")]
    public List<WeaponUpgradeDescriptor> WeaponUpgradeDescriptor { get; set; } = [];

    [XmlArray("multiplierDamageParts")]
    [XmlArrayItem("multiplierDamagePart")]
    public List<MultiplyDamageBodyPartDescriptor> MultiplyDamageBodyPartDescriptor { get; set; } = [];
}

public sealed class MultiplyDamageBodyPartDescriptor
{
    [XmlAttribute("bodyPart")]
    public BodyPart BodyPart { get; set; }

    [XmlAttribute("multiplier")]
    public float Multiplier { get; set; }
}
