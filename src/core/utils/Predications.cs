/*
 * Throws an ArgumentException for a null or destroyed reference; the SceneObject overload also
 * returns its argument, so that a check can stand inside an assignment.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rovan.Utils;

/// <summary>Argument checks. A destroyed object counts as missing.</summary>
public static class Predications
{
    private const string Missing = "Argument can't be null";

    public static SceneObject CheckNotNull([NotNull] SceneObject? target) => target.IsMissing() ? throw new ArgumentException(Missing) : target;

    public static void CheckNotNull([NotNull] Component? target)
    {
        if (target.IsMissing())
            throw new ArgumentException(Missing);
    }
}
