using System.Reflection;

namespace Managers;

/// <summary>
/// The commands found on the given classes and their nested groups; runs console lines. Names match without regard to
/// case, and two commands of one name are refused: one would otherwise replace the other unseen.
/// </summary>
public sealed class ConsoleCommandTable
{
    public const string HelpCommand = "help";

    private readonly Dictionary<string, ConsoleCommand> commands = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, MemberInfo> declaredBy = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidOperationException">When two members declare one command name.</exception>
    public ConsoleCommandTable(params IEnumerable<Type> roots)
    {
        ArgumentNullException.ThrowIfNull(roots);
        foreach (var root in roots)
        {
            ArgumentNullException.ThrowIfNull(root, nameof(roots));
            Collect(root, "");
        }
    }

    /// <summary>The commands, by full name.</summary>
    public IReadOnlyCollection<ConsoleCommand> Commands => commands.Values;

    public ConsoleCommand? Find(string name) => commands.GetValueOrDefault(name);

    /// <summary>Runs one line and returns the lines to print; a failing command prints its error instead of throwing.</summary>
    public IReadOnlyList<string> Execute(string line)
    {
        var words = ConsoleArguments.Split(line);
        if (words.Count == 0)
            return [];
        if (string.Equals(words[0], HelpCommand, StringComparison.OrdinalIgnoreCase))
            return Help();
        if (Find(words[0]) is not { } command)
            return [$"Unknown command '{words[0]}'. Type '{HelpCommand}' for the list."];
        try
        {
            return command.Run(words[1..]) is { } output ? [output] : [];
        }
        catch (FormatException e)
        {
            return [$"{command.FullName}: {e.Message}"];
        }
        catch (Exception e)
        {
            Log.Exception($"The console command '{command.FullName}' failed", e);
            return [$"{command.FullName} failed: {e.Message}"];
        }
    }

    private List<string> Help() =>
        [.. commands.Values.OrderBy(c => c.FullName, StringComparer.OrdinalIgnoreCase)
            .Select(c => c.Description.Length > 0 ? $"{c.FullName} {c.Signature} - {c.Description}" : $"{c.FullName} {c.Signature}")];

    private void Add(ConsoleCommand command, MemberInfo member)
    {
        if (declaredBy.TryGetValue(command.FullName, out var first))
        {
            throw new InvalidOperationException(
                $"Two console commands are named '{command.FullName}': {Where(first)} and {Where(member)}; rename one of them (names match without regard to case).");
        }

        declaredBy.Add(command.FullName, member);
        commands.Add(command.FullName, command);
    }

    private static string Where(MemberInfo member) => $"{member.DeclaringType?.FullName?.Replace('+', '.')}.{member.Name}";

    private void Collect(Type type, string prefix)
    {
        const BindingFlags statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var member in type.GetMembers(statics))
        {
            if (member.GetCustomAttribute<ConsoleCommandAttribute>() is { } command)
                Add(new ConsoleCommand(prefix + command.Name, command.Description, member), member);
        }

        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            Collect(nested, prefix + (nested.GetCustomAttribute<ConsoleGroupAttribute>()?.Prefix ?? ""));
    }
}
