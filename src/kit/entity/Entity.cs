namespace Korvan;

/// <summary>A living thing. The components on and below its object meet through its state, rather than by calling each other.</summary>
public class Entity : Component
{
    public const float FullHealth = 100;

    [Authored]
    internal Inventory? m_Inventory;

    public Value<float> Health { get; } = new(FullHealth);

    public Attempt<DamageInfo> ChangeHealth { get; } = new();

    /// <summary>Without a target, the damage goes to whatever takes it on the object that was hit.</summary>
    public Attempt<DamageInfo, IDamageable?> DealDamage { get; } = new();

    public Value<bool> IsGrounded { get; } = new(true);

    public Value<Vector3> Velocity { get; } = new();

    public Value<Vector3> LookDirection { get; } = new();

    /// <summary>Sent on landing, with the vertical speed.</summary>
    public Message<float> FallImpact { get; } = new();

    public Message Death { get; } = new();

    public Message Respawn { get; } = new();

    /// <summary>Those that were active when the entity started.</summary>
    public Hitbox[] Hitboxes { get; private set; } = [];

    public Inventory? Inventory => m_Inventory;

    protected override void OnStart()
    {
        Hitboxes = GetAllInChildren<Hitbox>();
        foreach (var component in GetAllInChildren<EntityComponent>(includeInactive: true))
            component.OnEntityStart();
    }
}
