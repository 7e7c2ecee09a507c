/*
 * Adds stamina to the vitals of a player. Each frame either drains it while running or refills it
 * after a pause, and each jump takes a fixed amount. A listener on the stamina value starts the
 * pause, so a drop from any source delays the refill.
 */
namespace Korvan;

/// <summary>Speeds are per second, the pause in seconds.</summary>
public sealed class StaminaSettings
{
    public float InitialValue = 100;
    public float DepletionSpeed = 12;
    public float JumpStaminaTake = 10;
    public float RegenPause = 3;
    public float RegenSpeed = 25;
}

/// <summary>Vitals with stamina, which running and jumping spend and rest brings back.</summary>
public class PlayerVitals : EntityVitals
{
    [Authored] internal StaminaSettings m_StaminaStat = new();

    private float m_NextAllowedStaminaRegen;
    private Player m_Player = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Player = GetInParents<Player>()!;
        // Set before the listener is added, so that the starting value isn't taken for a change.
        m_Player.Stamina.Set(m_StaminaStat.InitialValue);
        m_Player.Stamina.AddChangeListener(On_StaminaChange);
        m_Player.Jump.AddStartListener(On_PlayerJump);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateStats();
    }

    private void UpdateStats()
    {
        // Running takes precedence over recovery. At 12 per second, a full 100 lasts a little over
        // 8 seconds.
        if (m_Player.Run.Active)
            AddStamina(-m_StaminaStat.DepletionSpeed * Clock.DeltaTime);
        else if (Clock.Time > m_NextAllowedStaminaRegen)
            AddStamina(m_StaminaStat.RegenSpeed * Clock.DeltaTime);
    }

    private void On_StaminaChange(float change)
    {
        // Only a drop moves the deadline; otherwise each step of the refill would postpone the
        // next one.
        if (change < m_Player.Stamina.PrevVal)
            m_NextAllowedStaminaRegen = Clock.Time + m_StaminaStat.RegenPause;
    }

    private void On_PlayerJump() => AddStamina(-m_StaminaStat.JumpStaminaTake);

    private void AddStamina(float amount) => m_Player.Stamina.Set(Scalar.Clamp(m_Player.Stamina.Val + amount, 0, Player.FullStamina));
}
