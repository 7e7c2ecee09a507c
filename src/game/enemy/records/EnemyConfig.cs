using System.Xml.Serialization;

namespace Game.Enemy.Descriptor;

/// <summary>Every type of enemy that a level may spawn.</summary>
[XmlRoot("enemyConfig")]
public sealed class EnemyConfig
{
    [XmlElement("enemy")]
    public EnemyDescriptor[] EnemyDescriptors { get; set; } = [];

    public EnemyDescriptor GetEnemyDescriptor(string enemyId) =>
        Array.Find(EnemyDescriptors, enemy => enemy.Id == enemyId) ?? throw new InvalidOperationException($"No enemy has the id '{enemyId}'.");
}
