/*
 * Turns a text list of steps into functions that reshape a Vector2, and runs them. ParseList
 * splits the text through NameAndParameters and hands each item to Create, which checks the
 * parameters and captures them in a delegate, so ApplyAll parses nothing. Order matters: each step
 * receives the previous step's result, so a scale placed before a deadzone changes which lengths
 * the deadzone cuts.
 */
using System.Globalization;

namespace Engine.Input;

/// <summary>
/// One step that reshapes a vector value, parsed from a list such as "StickDeadzone,ScaleVector2(x=300,y=300)".
/// Known steps: NormalizeVector2, StickDeadzone(min,max), ScaleVector2(x,y), InvertVector2(invertX,invertY).
/// </summary>
internal sealed class InputProcessor
{
    private readonly Func<Vector2, Vector2> apply;

    private InputProcessor(string name, Func<Vector2, Vector2> apply)
    {
        Name = name;
        this.apply = apply;
    }

    public string Name { get; }

    public Vector2 Apply(Vector2 value) => apply(value);

    /// <summary>Parses a processor list; an unknown or malformed step is logged (naming <paramref name="owner"/>) and left out.</summary>
    public static IReadOnlyList<InputProcessor> ParseList(string? text, string owner)
    {
        if (string.IsNullOrWhiteSpace(text))
            return [];
        var result = new List<InputProcessor>();
        foreach (var (name, parameters) in NameAndParameters.ParseList(text))
        {
            if (Create(name, parameters) is { } processor)
                result.Add(processor);
            else
                Log.Warning($"Input processor '{name}' of {owner} is unknown or malformed; it is ignored.");
        }

        return result;
    }

    public static Vector2 ApplyAll(IReadOnlyList<InputProcessor> processors, Vector2 value)
    {
        for (int i = 0; i < processors.Count; i++)
            value = processors[i].Apply(value);
        return value;
    }

    private static InputProcessor? Create(string name, IReadOnlyDictionary<string, string> parameters)
    {
        switch (name)
        {
            case "NormalizeVector2":
                // A zero vector has no direction and normalizing it would give NaN, so it passes
                // through as it is.
                return new(name, static v => v.LengthSquared() > 0f ? Vector2.Normalize(v) : v);
            case "StickDeadzone":
            {
                // Missing bounds fall back to 0.125 and 0.925; max must exceed min because
                // Deadzone divides by their difference.
                if (!TryFloat(parameters, "min", 0.125f, out float min) || !TryFloat(parameters, "max", 0.925f, out float max) || max <= min)
                    return null;
                return new(name, v => Deadzone(v, min, max));
            }

            case "ScaleVector2":
            {
                if (!TryFloat(parameters, "x", 1f, out float x) || !TryFloat(parameters, "y", 1f, out float y))
                    return null;
                return new(name, v => new Vector2(v.X * x, v.Y * y));
            }

            case "InvertVector2":
            {
                // With no parameters both axes flip; an axis keeps its sign only when its
                // parameter is false.
                if (!TryBool(parameters, "invertX", true, out bool invertX) || !TryBool(parameters, "invertY", true, out bool invertY))
                    return null;
                return new(name, v => new Vector2(invertX ? -v.X : v.X, invertY ? -v.Y : v.Y));
            }

            default:
                return null;
        }
    }

    // Below min the stick rests; between min and max its length is stretched to 0..1, so a worn stick still reaches 1.
    private static Vector2 Deadzone(Vector2 value, float min, float max)
    {
        float length = value.Length();
        if (length < min)
            return Vector2.Zero;
        // With min 0.125 and max 0.925, a length of 0.525 becomes 0.4 / 0.8 = 0.5, and lengths
        // from 0.925 up become 1. Dividing the value by its length keeps only the direction.
        float scaled = (MathF.Min(length, max) - min) / (max - min);
        return value / length * scaled;
    }

    /// <summary>
    /// A missing key succeeds with the fallback; text that is present but unparsable returns false,
    /// so Create rejects the whole step. The invariant culture keeps the decimal point independent
    /// of the system's language.
    /// </summary>
    private static bool TryFloat(IReadOnlyDictionary<string, string> parameters, string key, float fallback, out float value)
    {
        value = fallback;
        return !parameters.TryGetValue(key, out string? text)
            || float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    private static bool TryBool(IReadOnlyDictionary<string, string> parameters, string key, bool fallback, out bool value)
    {
        value = fallback;
        return !parameters.TryGetValue(key, out string? text) || bool.TryParse(text, out value);
    }
}
