namespace Managers;

/// <summary>
/// The known command-line switches and their handlers. <see cref="ProcessArguments()"/> walks the arguments, hands
/// each known switch the values after it (as many as its handler takes and as are left) and skips those values.
/// </summary>
public sealed class CommandLineArgs
{
    private static string[]? processArguments;
    private static readonly Dictionary<string, Func<ICommandLineArgument>> handlerKinds = new(StringComparer.Ordinal)
    {
        // A type outside generics always has a full name.
        [typeof(ConsoleCLA).FullName!] = static () => new ConsoleCLA(),
        [typeof(ConsoleRunCLA).FullName!] = static () => new ConsoleRunCLA(),
    };

    /// <summary>The known switches, in order; a later entry for the same switch replaces an earlier one.</summary>
    public readonly List<CommandLineEntry> entries;

    private Dictionary<string, ICommandLineArgument>? handlers;

    static CommandLineArgs() => ProcessStatics.OnReset(() => processArguments = null);

    public CommandLineArgs(IEnumerable<CommandLineEntry> entries) => this.entries = [.. entries];

    /// <summary>The game's switches, in their order.</summary>
    public static CommandLineArgs Default => new([Entry<ConsoleCLA>(ConsoleCLA.Switch), Entry<ConsoleRunCLA>(ConsoleRunCLA.Switch)]);

    /// <summary>
    /// The program's arguments, index 0 the program itself. The host sets them to the game's own arguments, without
    /// its two-dash switches and their values; until then there are none.
    /// </summary>
    public static IReadOnlyList<string> ProcessArgs
    {
        get => processArguments ?? [];
        set => processArguments = [.. value];
    }

    public IReadOnlyDictionary<string, ICommandLineArgument> Handlers => handlers ??= BuildHandlers();

    public void ProcessArguments() => ProcessArguments(ProcessArgs);

    /// <summary>Makes a handler kind known by its full name, for tools that bring switches of their own.</summary>
    public static void RegisterHandlerKind<T>(Func<T> create) where T : ICommandLineArgument
    {
        ArgumentNullException.ThrowIfNull(create);
        handlerKinds[typeof(T).FullName ?? typeof(T).Name] = () => create();
    }

    /// <summary>
    /// Processes <paramref name="args"/>; index 0 (the program) is skipped. A switch takes the values that follow it up
    /// to the next switch, so switches may come in any order ("-console -msaa 4" keeps the console's default).
    /// </summary>
    public void ProcessArguments(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        for (int i = 1; i < args.Count; i++)
        {
            if (!Handlers.TryGetValue(args[i], out var handler))
                continue;
            int values = ValuesAfter(args, i);
            if (handler is IThreeValueArgument three && values >= 3)
            {
                three.Execute(args[i + 1], args[i + 2], args[i + 3]);
                i += 3;
            }
            else if (handler is ITwoValueArgument two && values >= 2)
            {
                two.Execute(args[i + 1], args[i + 2]);
                i += 2;
            }
            else if (handler is IOneValueArgument one && values >= 1)
            {
                one.Execute(args[i + 1]);
                i += 1;
            }
            else
            {
                handler.Execute();
            }
        }
    }

    // A value may not be another switch; a negative number is a value.
    private static bool IsSwitch(string arg) => arg.Length > 1 && arg[0] == '-' && !char.IsAsciiDigit(arg[1]) && arg[1] != '.';

    private static int ValuesAfter(IReadOnlyList<string> args, int at)
    {
        int count = 0;
        while (count < 3 && at + count + 1 < args.Count && !IsSwitch(args[at + count + 1]))
            count++;
        return count;
    }

    private static CommandLineEntry Entry<T>(string command) where T : ICommandLineArgument
    {
        var entry = new CommandLineEntry(command);
        entry.SetHandlerType(typeof(T));
        return entry;
    }

    // Kinds are looked up by name among the handlers the program knows; an unknown or empty name is skipped.
    private Dictionary<string, ICommandLineArgument> BuildHandlers()
    {
        var map = new Dictionary<string, ICommandLineArgument>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (string.IsNullOrEmpty(entry.handlerType) || !handlerKinds.TryGetValue(entry.handlerType, out var create))
                continue;
            map[entry.command] = create();
        }

        return map;
    }
}
