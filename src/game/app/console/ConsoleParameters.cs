using Engine.Hosting;

namespace Core.Console;

/// <summary>The switches that console commands set and the game reads.</summary>
public static class ConsoleParameters
{
    /// <summary>The weapon fires only while a target is under the cross-hair.</summary>
    public static bool ShootOnlyInCrossChair { get => Switches.Current.OnlyAtTargets; set => Switches.Current.OnlyAtTargets = value; }

    public static bool BloodActive { get => Switches.Current.Blood; set => Switches.Current.Blood = value; }

    public static bool ImmortalPlayer { get => Switches.Current.Immortal; set => Switches.Current.Immortal = value; }

    private sealed class Switches : WorldSystem<Switches>
    {
        public bool OnlyAtTargets, Blood = true, Immortal;
    }
}
