/*
 * Builds the line that the float modifier classes return as their Description. Describe writes
 * sign, magnitude and unit from the value and operation, then StatName supplies the translated
 * stat name. The coloured flag also decides how a missing target type is handled: logged with an
 * empty name, or covered by a fallback name.
 */
using PlayerSystem.StatSystem;

namespace PlayerSystem.ModifierSystem;

/// <summary>The player-facing line of a float modifier: sign, magnitude, "%" for percentages, then the stat's name.</summary>
internal static class ModifierText
{
    private const string GreenPlus = "<color=#00C113>+";
    private const string RedMinus = "<color=#F83200>-";
    private const string CloseColor = "</color>";

    /// <summary>The plain form; <paramref name="coloured"/> wraps the sign and number in green or red.</summary>
    public static string Describe(IModifier<float> modifier, bool coloured)
    {
        float value = modifier.Value;
        // Zero counts as positive and shows as +0.
        bool positive = value >= 0f;
        var text = new StringBuilder();
        if (coloured)
            text.Append(positive ? GreenPlus : RedMinus);
        else
            text.Append(positive ? '+' : '-');
        // The sign is already written, so only the magnitude follows: -12.5 with PercentageAdd
        // reads "-12.5%".
        text.Append(Math.Abs(value).ToString(CultureInfo.InvariantCulture));
        if (modifier.Operation == ModifierOperation.PercentageAdd)
            text.Append('%');
        if (coloured)
            text.Append(CloseColor);
        return text.Append(' ').Append(StatName(modifier, coloured)).ToString();
    }

    private static string StatName(IModifier modifier, bool coloured)
    {
        var target = modifier.TargetStatType?.Type;
        if (target is null && coloured)
        {
            Log.Error("StatType:" + (modifier.TargetStatType?.AssemblyQualifiedName ?? ""));
            return "";
        }

        // In the plain form a missing target looks up an empty type name; without a text for it,
        // the modifier's own class name is shown.
        string key = StatKeys.NamePrefix + TypeChange.ApplyTypeChange(target?.Name ?? "");
        return Localization.TryTranslate(key, out var name) ? name : TypeChange.ApplyTypeChange(modifier.GetType().Name);
    }
}
