/*
 * Grades a vibration's strength, from Light as 0 to Height as 2.
 */
namespace Core.Haptic.Model;

public enum HapticType
{
    Light,
    Medium,

    /// <summary>The strongest.</summary>
    Height,
}
