using System.Globalization;

namespace Analytics.Adapter;

/// <summary>The text form of a parameter's value, the same under every locale.</summary>
internal static class ParameterText
{
    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
