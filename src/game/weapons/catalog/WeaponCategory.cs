/*
 * Groups the weapons by kind, under the names that the XML uses.
 */
using System.Xml.Serialization;

namespace Game.Weapon.Model;

public enum WeaponCategory
{
    [XmlEnum("rpg")] Rpg,
    [XmlEnum("handgun")] HandGun,
    [XmlEnum("minigun")] Minigun,
}
