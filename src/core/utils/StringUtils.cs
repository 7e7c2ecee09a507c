/*
 * Offers string.IsNullOrEmpty as an extension method that can be called on null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rovan.Utils;

public static class StringUtils
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
