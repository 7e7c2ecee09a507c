using System.Globalization;
using System.Xml.Serialization;

namespace Game.Enemy.Descriptor;

/// <summary>One type of enemy. Which of the child records are present decides what it can do.</summary>
public sealed class EnemyDescriptor
{
    [XmlAttribute("id")]
    public string Id { get; set; } = "";

    /// <summary>The path of its template, which also names its pool.</summary>
    [XmlAttribute("pathToSkin")]
    public string PathToSkin { get; set; } = "";

    [XmlAttribute("health")]
    public int Health { get; set; }

    [XmlAttribute("shootDelay")]
    public float ShootDelay { get; set; }

    /// <summary>Seconds between two blows.</summary>
    [XmlAttribute("attackDelay")]
    public float AttackDelay { get; set; }

    /// <summary>The change of health that a blow, shot or grenade deals: negative harms.</summary>
    [XmlAttribute("shootDamage")]
    public float ShootDamage { get; set; }

    [XmlAttribute("runFromDamage")]
    public bool RunFromDamage { get; set; }

    [XmlAttribute("runDamageDelta")]
    public float RunDamageDelta { get; set; }

    [XmlAttribute("moveSpeed")]
    public float MoveSpeed { get; set; } = 1;

    [XmlAttribute("burstDelay")]
    public float BurstDelay { get; set; }

    [XmlAttribute("burstDuration")]
    public float BurstDuration { get; set; }

    [XmlAttribute("walkAnimationSpeed")]
    public float WalkAnimationSpeed { get; set; }

    /// <summary>How near a point counts as reached. A walker aims this far short of its target, and so stops at twice the distance.</summary>
    [XmlAttribute("distanceToPlayer")]
    public float DistanceToPlayer { get; set; }

    /// <summary>It runs straight at its target, and strikes without stopping.</summary>
    [XmlAttribute("runForever")]
    public bool RunForever { get; set; }

    [XmlAttribute("deltaRunWaveOffset")]
    public string? DeltaRunWaveOffsetString
    {
        get => DeltaRunWaveOffset is null ? null : string.Join(',', DeltaRunWaveOffset.Select(n => n.ToString(CultureInfo.InvariantCulture)));
        set => DeltaRunWaveOffset = string.IsNullOrEmpty(value)
            ? null
            : [.. value.Split(',').Select(piece => int.Parse(piece.Trim(), CultureInfo.InvariantCulture))];
    }

    [XmlIgnore]
    public List<int>? DeltaRunWaveOffset { get; set; }

    [XmlElement("armor")]
    public EnemyArmorDescriptor[]? EnemyArmorDescriptors { get; set; }

    [XmlElement("dropResource")]
    public EnemyResourceDescriptor? EnemyResourceDescriptor { get; set; }

    [XmlElement("enemyThrowGrenade")]
    public EnemyThrowGrenadeDescriptor? EnemyThrowGrenadeDescriptor { get; set; }

    [XmlElement("sniper")]
    public EnemySniperDescriptor? EnemySniperDescriptor { get; set; }

    [XmlElement("enemyHitsProbability")]
    public EnemyHitsProbability? EnemyHitsProbability { get; set; }

    [XmlElement("kamikazeInfo")]
    public EnemyKamikazeDescriptor? EnemyKamikazeDescriptor { get; set; }

    [XmlElement("enemyBoss")]
    public EnemyBossDescriptor? EnemyBossDescriptor { get; set; }

    [XmlElement("enemyHitDescriptor")]
    public EnemyHitDescriptor? EnemyHitDescriptor { get; set; }

    public bool IsBoss() => EnemyBossDescriptor is not null;

    public bool HasUiSpaceHealthBar() => IsBoss();

    public bool HasBossUi() => EnemyBossDescriptor is { NeedShowHealthBar: true };

    public bool HasArmor() => EnemyArmorDescriptors is { Length: > 0 };

    public bool CanThrowGrenade() => EnemyThrowGrenadeDescriptor is not null;

    public float GetPrepareThrowGrenadeTime() => EnemyThrowGrenadeDescriptor?.PrepareThrowTime ?? 0;

    public float GetWaitEndThrowTime() => EnemyThrowGrenadeDescriptor?.WaitEndThrowTime ?? 0;

    public float GetCooldown() => EnemyThrowGrenadeDescriptor?.Cooldown ?? 0;

    public bool IsKamikaze() => EnemyKamikazeDescriptor is not null;

    public float GetTimeBeforeSuicide() => EnemyKamikazeDescriptor?.DelayBeforeSuicide ?? 0;
}
