namespace UI.MainMenu;

/// <summary>
/// One rebindable row: an action (or one direction of its keyboard composite), the localization key of its name and
/// the index of its keyboard-and-mouse binding and of its gamepad binding (-1 where it has none).
/// </summary>
public sealed record RebindEntry(InputAction Action, string NameKey, int KeyboardBinding, int GamepadBinding)
{
    public const string KeyboardGroup = "KeyboardMouse";
    public const string GamepadGroup = "Gamepad";

    private static readonly string[] directions = ["up", "down", "left", "right"];

    /// <summary>
    /// The rows of a map: each direction of the first keyboard composite of its vector actions, then each button action
    /// (the device detectors left out) with its first keyboard-and-mouse binding and its first gamepad binding.
    /// </summary>
    public static IReadOnlyList<RebindEntry> Of(InputActionMap map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var rows = new List<RebindEntry>();
        foreach (var action in map.Actions.Where(a => a.Type == InputActionType.Value))
            rows.AddRange(CompositeRows(action));
        foreach (var action in map.Actions.Where(a => a.Type == InputActionType.Button && !a.Name.StartsWith("DeviceDetector", StringComparison.Ordinal)))
        {
            int keyboard = FirstPlain(action, KeyboardGroup);
            int gamepad = FirstPlain(action, GamepadGroup);
            if (keyboard >= 0 || gamepad >= 0)
                rows.Add(new RebindEntry(action, "InputActions/" + action.Name, keyboard, gamepad));
        }

        return rows;
    }

    private static IEnumerable<RebindEntry> CompositeRows(InputAction action)
    {
        int head = action.Bindings.ToList().FindIndex(b => b.IsComposite);
        if (head < 0)
            yield break;
        var parts = action.Bindings.Skip(head + 1).TakeWhile(b => b.IsPartOfComposite).ToList();
        if (!parts.Any(p => InGroup(p, KeyboardGroup)))
            yield break;
        foreach (string direction in directions)
        {
            int part = parts.FindIndex(p => string.Equals(p.Name, direction, StringComparison.OrdinalIgnoreCase));
            if (part >= 0)
                yield return new RebindEntry(action, $"InputActions/{action.Name}/{direction}", head + 1 + part, -1);
        }
    }

    private static int FirstPlain(InputAction action, string group) =>
        action.Bindings.ToList().FindIndex(b => !b.IsComposite && !b.IsPartOfComposite && InGroup(b, group));

    private static bool InGroup(InputBinding binding, string group) =>
        binding.Groups.Split(';', StringSplitOptions.TrimEntries).Contains(group, StringComparer.Ordinal);
}
