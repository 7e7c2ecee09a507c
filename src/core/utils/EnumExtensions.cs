using System.Reflection;

namespace Core.Utils;

/// <summary>Set operations on flag enumerations. Any other type is refused with an argument error.</summary>
public static class EnumExtensions
{
    public static void CheckIsEnum<T>(bool withFlags)
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Type '{typeof(T).FullName}' is not an enum");
        if (withFlags && !typeof(T).IsDefined(typeof(FlagsAttribute)))
            throw new ArgumentException($"Type '{typeof(T).FullName}' doesn't have the 'Flags' attribute");
    }

    /// <summary>True when the value has any of the flag's bits; <see cref="Enum.HasFlag"/> asks for all of them.</summary>
    public static bool HasFlag<T>(T value, T flag) where T : struct, IConvertible => (BitsOf(value) & BitsOf(flag)) != 0;

    /// <summary>The declared values that share a bit with a value, in the order of their declaration.</summary>
    public static IEnumerable<T> GetFlags<T>(this T value) where T : struct, IConvertible
    {
        CheckIsEnum<T>(withFlags: true);
        return typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(field => field.MetadataToken)
            .Select(field => (T)field.GetValue(null)!).Where(flag => HasFlag(value, flag));
    }

    public static T SetFlags<T>(this T value, T flags, bool on = true) where T : struct, IConvertible =>
        (T)Enum.ToObject(typeof(T), on ? BitsOf(value) | BitsOf(flags) : BitsOf(value) & ~BitsOf(flags));

    public static T ClearFlags<T>(this T value, T flags) where T : struct, IConvertible => value.SetFlags(flags, on: false);

    public static T CombineFlags<T>(this IEnumerable<T> flags) where T : struct, IConvertible
    {
        CheckIsEnum<T>(withFlags: true);
        return flags.Aggregate(default(T), (all, flag) => all.SetFlags(flag));
    }

    private static long BitsOf<T>(T value) where T : struct, IConvertible
    {
        CheckIsEnum<T>(withFlags: true);
        return value.GetTypeCode() == TypeCode.UInt64 ? (long)value.ToUInt64(null) : value.ToInt64(null);
    }
}
