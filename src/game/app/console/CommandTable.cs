/*
 * Turns the attributed methods of one type into commands that can be typed. The table is built
 * once, by reflection, when it is constructed. Run then splits a line into words, finds the method
 * by the first word, has Parse convert the rest to the parameter types and invokes it. Unknown
 * names, unusable arguments and exceptions thrown by a command come back as text to print.
 */
using System.Globalization;
using System.Reflection;

namespace Core.Console;

/// <summary>Makes a static method a console command.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute(string name, string help) : Attribute
{
    public string Name { get; } = name;

    public string Help { get; } = help;
}

/// <summary>The console commands of one class. It turns a typed line into a call.</summary>
public sealed class CommandTable(Type commands)
{
    /// <summary>
    /// GetMethods sees public methods only. Two commands whose names differ only in case make
    /// ToDictionary throw while the table is being constructed.
    /// </summary>
    private readonly Dictionary<string, MethodInfo> _methods = commands.GetMethods()
        .Where(method => method.IsDefined(typeof(ConsoleCommandAttribute)))
        .ToDictionary(method => Describe(method).Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>Runs a line and returns what the console should say: why it could not, or nothing.</summary>
    public IEnumerable<string> Run(string line)
    {
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var words])
            return [];
        if (name == "help")
            return _methods.Values.Select(method => $"{Usage(method)} - {Describe(method).Help}");
        if (!_methods.TryGetValue(name, out var command))
            return [$"There is no command '{name}'. Type help for a list."];
        if (Parse(words, command.GetParameters()) is not { } arguments)
            return [$"Usage: {Usage(command)}"];

        try
        {
            // Without this flag the catch would receive a TargetInvocationException, and the
            // console would print its general message instead of the command's own.
            command.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return [];
        }
        catch (Exception exception)
        {
            return [$"{name} failed: {exception.Message}"];
        }
    }

    private static ConsoleCommandAttribute Describe(MethodInfo method) => method.GetCustomAttribute<ConsoleCommandAttribute>()!;

    private static string Usage(MethodInfo method) =>
        Describe(method).Name + string.Concat(method.GetParameters().Select(parameter => $" [{parameter.Name}]"));

    private static object[]? Parse(string[] words, ParameterInfo[] parameters)
    {
        try
        {
            // Zip stops at the shorter sequence, so a wrong number of words is caught only by the
            // length test below: "lvl 3 4" converts 3, then fails because 2 is not 1.
            object[] values =
                [.. words.Zip(parameters, (word, parameter) => Convert.ChangeType(word, parameter.ParameterType, CultureInfo.InvariantCulture))];
            // Float parsing accepts NaN and infinity, so "time NaN" converts without an exception
            // and is refused here.
            return words.Length == parameters.Length && values.OfType<float>().All(float.IsFinite) ? values : null;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }
}
