/*
 * Declares attributes that only carry data: constructors store their arguments, and nothing here
 * acts on them. Marks without members say everything by their type. Those that depend on another
 * field share ConditionalMark, which holds the field's name and the value it must have.
 */
namespace Korvan;

/// <summary>Tells an authoring tool how to show a configuration field. The running game never reads these.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class InspectorMark : Attribute;

public sealed class BHeader(string name, bool isTitle = false) : InspectorMark
{
    public string Name { get; } = name;

    public bool IsTitle { get; } = isTitle;
}

public sealed class ClampAttribute(float min, float max) : InspectorMark
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, which a Vector2 can't be, so the limits
    /// arrive as two floats: X is the minimum and Y the maximum.
    /// </summary>
    public Vector2 ClampLimits { get; } = new(min, max);
}

public sealed class DatabaseCategory : InspectorMark;

public sealed class DatabaseItem : InspectorMark;

public sealed class DatabaseProperty : InspectorMark;

public sealed class LayerAttribute : InspectorMark;

public sealed class PlayerItemContainer : InspectorMark;

public sealed class PreviewSpriteAttribute : InspectorMark;

public sealed class ReadOnly : InspectorMark;

public sealed class TagAttribute : InspectorMark;

/// <summary>A mark that applies while another field has a given value.</summary>
public abstract class ConditionalMark(string propertyName, bool requiredBool, int requiredInt, float indentation) : InspectorMark
{
    /// <summary>
    /// The field is named by a string, so renaming it does not update the mark; nameof at the point
    /// of use avoids that.
    /// </summary>
    public readonly string m_PropertyName = propertyName;
    public readonly float m_Indentation = indentation;
    /// <summary>
    /// Both required values are always filled in, though each constructor of EnableIf and ShowIf
    /// takes only one. The bool form stores -1 as the integer, and the integer form stores false as
    /// the bool.
    /// </summary>
    public readonly bool m_RequiredBool = requiredBool;
    public readonly int m_RequiredInt = requiredInt;
}

public sealed class EnableIf : ConditionalMark
{
    public EnableIf(string propertyName, bool required, float indentation = 0) : base(propertyName, required, -1, indentation) { }

    /// <summary>
    /// An enum value needs a cast to int here. Requiring 2 stores false and 2.
    /// </summary>
    public EnableIf(string propertyName, int required, float indentation = 0) : base(propertyName, false, required, indentation) { }
}

public sealed class ShowIf : ConditionalMark
{
    public ShowIf(string propertyName, bool required, float indentation = 0) : base(propertyName, required, -1, indentation) { }

    public ShowIf(string propertyName, int required, float indentation = 0) : base(propertyName, false, required, indentation) { }
}

public sealed class GroupAttribute(string prefixText = "", bool onlyShowPrefixIfNotExpanded = false) : InspectorMark
{
    public string PrefixText { get; } = prefixText;

    public bool OnlyShowPrefixIfNotExpanded { get; } = onlyShowPrefixIfNotExpanded;
}

public sealed class MultilineCustom(int lines) : InspectorMark
{
    public int Lines { get; } = lines;
}

public sealed class Reorderable : InspectorMark
{
    /// <summary>
    /// These stay public and writable because C# accepts only such members as named attribute
    /// arguments, as in Reorderable(draggable = false).
    /// </summary>
    public bool add = true, remove = true, draggable = true, singleLine;
    public string? elementNameProperty, elementNameOverride, elementIconPath;
}

public sealed class SimpleMinMaxAttribute(float min, float max) : InspectorMark
{
    public readonly float min = min, max = max;
}
