using System.Xml.Serialization;

namespace Game.Enemy.Descriptor;

/// <summary>One piece of armour.</summary>
public sealed class EnemyArmorDescriptor
{
    [XmlAttribute("armorPath")]
    public string ArmorPath { get; set; } = "";

    /// <summary>Its points, as a share of the wearer's full health.</summary>
    [XmlAttribute("healthProportion")]
    public float HealthProportion { get; set; }

    /// <summary>Names the hit box that wears it.</summary>
    [XmlAttribute("bodyPartId")]
    public string BodyPartId { get; set; } = "";
}

/// <summary>What an enemy may leave behind.</summary>
public sealed class EnemyResourceDescriptor
{
    [XmlAttribute("dropResourcePercent")]
    public float DropResourcePercent { get; set; }

    [XmlAttribute("countDropResource")]
    public float CountDropResource { get; set; }
}

/// <summary>The timing of a throw, in seconds.</summary>
public sealed class EnemyThrowGrenadeDescriptor
{
    [XmlAttribute("delay")]
    public float EnemyThrowDelay { get; set; }

    [XmlAttribute("prepareThrowTime")]
    public float PrepareThrowTime { get; set; }

    [XmlAttribute("waitEndThrowTime")]
    public float WaitEndThrowTime { get; set; }

    [XmlAttribute("grenadeMoveTime")]
    public float GrenadeMoveTime { get; set; }

    [XmlAttribute("cooldown")]
    public float Cooldown { get; set; }
}

/// <summary>The timing of an aimed shot, in seconds.</summary>
public sealed class EnemySniperDescriptor
{
    [XmlAttribute("delayAfterShoot")]
    public float DelayAfterShoot { get; set; }

    [XmlAttribute("delayBeforeShoot")]
    public float DelayBeforeShoot { get; set; }

    [XmlAttribute("delayBeforeStarAim")]
    public float DelayBeforeStarAim { get; set; }
}

/// <summary>How a shooter's aim improves with time.</summary>
public sealed class EnemyHitsProbability
{
    [XmlAttribute("minEnemyHitProbability")]
    public float MinEnemyHitProbability { get; set; }

    [XmlAttribute("maxEnemyHitProbability")]
    public float MaxEnemyHitProbability { get; set; }

    [XmlAttribute("timeIncreaseHitProbability")]
    public float TimeIncreaseHitProbability { get; set; }
}

/// <summary>Makes an enemy a suicide bomber.</summary>
public sealed class EnemyKamikazeDescriptor
{
    /// <summary>A positive amount, unlike the other damage values.</summary>
    [XmlAttribute("kamikazeDamage")]
    public float KamikazeDamage { get; set; }

    [XmlAttribute("kamikazeBomb")]
    public string KamikazeBombPath { get; set; } = "";

    [XmlAttribute("explosionRadius")]
    public float ExplosionRadius { get; set; }

    [XmlAttribute("impulse")]
    public float Impulse { get; set; }

    [XmlAttribute("delayBeforeSuicide")]
    public float DelayBeforeSuicide { get; set; }
}

/// <summary>Makes an enemy a boss.</summary>
public sealed class EnemyBossDescriptor
{
    [XmlAttribute("needShowHealthBar")]
    public bool NeedShowHealthBar { get; set; }
}

/// <summary>How long a hit slows an enemy down, and to what speed.</summary>
public sealed class EnemyHitDescriptor
{
    [XmlAttribute("decreaseSpeedTime")]
    public float DecreaseSpeedTime { get; set; }

    [XmlAttribute("enemySpeed")]
    public float EnemySpeed { get; set; }
}
