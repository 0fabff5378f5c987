/*
 * Turns several part bindings into one reading for an input action. The constructor parses the
 * head's path once into a kind and a mode, and each read dispatches on that kind. Both kinds
 * gather their parts by role name through the same lookup, polling the devices afresh, so no input
 * state is kept between reads.
 */
namespace Engine.Input;

/// <summary>
/// A composite binding. "2DVector" builds a vector from up/down/left/right parts (mode 0: digital then normalized,
/// 1: digital, 2: analog; repeated parts take the strongest). "OneModifier" passes its Binding part only while its
/// Modifier part is held.
/// </summary>
internal sealed class CompositeBindingEntry : BindingEntry
{
    private readonly InputBinding head;
    private readonly IReadOnlyList<InputBinding> parts;
    private readonly string kind;
    private readonly int mode;

    public CompositeBindingEntry(InputBinding head, IReadOnlyList<InputBinding> parts, string owner)
    {
        this.head = head;
        this.parts = parts;
        var (name, parameters) = NameAndParameters.Parse(head.Path);
        kind = name;
        // A missing or non-integer mode counts as 0; numbers other than 0 and 2 act like 1.
        mode = parameters.TryGetValue("mode", out string? text) && int.TryParse(text, out int m) ? m : 0;
        if (kind is not ("2DVector" or "OneModifier"))
            Log.Warning($"Composite '{head.Path}' of {owner} is unknown; it never actuates.");
        head.DisplayString = DisplayOf(head, parts);
    }

    /// <summary>A composite's prompt text from its parts' texts: "W/S/A/D", or "Shift+W" for a modifier.</summary>
    public static string DisplayOf(InputBinding head, IEnumerable<InputBinding> parts)
    {
        string separator = NameAndParameters.Parse(head.Path).Name == "OneModifier" ? "+" : "/";
        // Repeated texts appear once, so parts showing W, W, S give "W/S".
        return string.Join(separator, parts.Select(p => p.DisplayString).Distinct());
    }

    public override ControlReading Read(InputDevices devices) => kind switch
    {
        "2DVector" => ReadVector(devices),
        "OneModifier" => ReadModifier(devices),
        _ => ControlReading.None,
    };

    private ControlReading ReadVector(InputDevices devices)
    {
        var up = Part("up", devices);
        var down = Part("down", devices);
        var left = Part("left", devices);
        var right = Part("right", devices);
        var value = new Vector2(Strength(right) - Strength(left), Strength(up) - Strength(down));
        // Up and right give (1, 1), normalized to about (0.71, 0.71). Opposite keys cancel to
        // zero, and normalizing that would give NaN, hence the length check.
        if (mode == 0 && value.LengthSquared() > 0f)
            value = Vector2.Normalize(value);
        value = InputProcessor.ApplyAll(head.ProcessorList, value);
        var strongest = ControlReading.Strongest(ControlReading.Strongest(up, down), ControlReading.Strongest(left, right));
        float magnitude = value.Length();
        // Cancelled parts name no control, as at rest; on equal strength the earlier of up, down,
        // left, right is named.
        return new ControlReading(value, magnitude, magnitude > 0f ? strongest.Control : null);
    }

    private ControlReading ReadModifier(InputDevices devices)
    {
        var modifier = Part("modifier", devices);
        if (!InputControlCatalog.IsPressed(modifier.Magnitude))
            return ControlReading.None;
        // The reading carries the binding part's control, not the modifier's, so a re-press is
        // detected on that control.
        return Part("binding", devices);
    }

    private float Strength(ControlReading part) => mode == 2 ? part.Magnitude : InputControlCatalog.IsPressed(part.Magnitude) ? 1f : 0f;

    private ControlReading Part(string role, InputDevices devices)
    {
        var best = ControlReading.None;
        for (int i = 0; i < parts.Count; i++)
        {
            if (string.Equals(parts[i].Name, role, StringComparison.OrdinalIgnoreCase))
                best = ControlReading.Strongest(best, ReadPlain(parts[i], devices));
        }

        // A role with no part yields None, which counts as strength 0.
        return best;
    }
}
