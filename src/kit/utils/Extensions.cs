using System.Text;

namespace Korvan;

/// <summary>Small operations on objects, lists and names.</summary>
public static class Extensions
{
    public static void ResetLocal(this SceneObject transform, bool clearParent = false)
    {
        if (clearParent)
            transform.SetParent(null);
        transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        transform.LocalScale = Vector3.One;
    }

    public static void ResetWorld(this SceneObject transform, bool clearParent = false)
    {
        transform.ResetLocal(clearParent);
        transform.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>A direct child of that name, or else the first one found below each child in turn.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string childName) =>
        parent.Children.FirstOrDefault(child => child.Name == childName)
        ?? parent.Children.Select(child => child.FindDeepChild(childName)).FirstOrDefault(found => found is not null);

    /// <summary>Strictly between the limits.</summary>
    public static bool IsInRangeLimits(this float f, float l1, float l2) => l1 < f && f < l2;

    /// <summary>Turns a field's name into a label: "m_MaxDamage2" into "Max Damage 2".</summary>
    public static string DoDisplayNameFormat(this string? str)
    {
        var name = str is ['m', '_', _, ..] ? str[2..] : str ?? "";
        name = name is ['_', _, ..] ? name[1..] : name;

        var label = new StringBuilder();
        var previous = ' ';
        foreach (var letter in name)
        {
            if (previous != ' ' && !char.IsUpper(previous) && (char.IsUpper(letter) || char.IsDigit(letter) && !char.IsDigit(previous)))
                label.Append(' ');
            label.Append(previous = letter);
        }

        return label.ToString();
    }

    /// <summary>A new list with the elements of <paramref name="toCopy"/>, or null if it has none.</summary>
    public static List<T>? CopyOther<T>(this List<T>? list, List<T>? toCopy) => toCopy is { Count: > 0 } ? [.. toCopy] : null;

    public static bool IndexIsValid<T>(this List<T> list, int index) => index >= 0 && index < list.Count;
}
