using Managers;
using UI.Input;

namespace Extensions;

/// <summary>Text helpers: short amounts (1.5K), named amounts (2.5 thousand), text similarity, rich-text colour and key sprites in hint texts.</summary>
public static class NumberFormat
{
    private static readonly string[] shortSuffixes = BuildShortSuffixes();

    private static readonly string[] numberNames =
    [
        "", "thousand", "million", "billion", "trillion", "quadrillion", "quintillion", "sextillion", "septillion",
        "octillion", "nonillion", "decillion", "undecillion", "duodecillion", "tredecillion", "quattuordecillion",
        "quindecillion", "sexdecillion", "septendecillion", "octodecillion", "novemdecillion", "vigintillion",
        "unvigintillion", "duovigintillion", "tresvigintillion", "quattuorvigintillion", "quinquavigintillion",
        "sesvigintillion", "septemvigintillion", "octovigintillion", "novemvigintillion", "trigintillion",
        "untrigintillion", "duotrigintillion", "trestrigintillion", "quattuortrigintillion", "quinquatrigintillion",
        "sestrigintillion", "septentrigintillion", "octotrigintillion", "noventrigintillion", "quadragintillion",
    ];

    public static string FormatShort(float value) => FormatShort((double)value);

    /// <summary>The value divided by 1000 while it is 1000 or more, with at most two decimals and the suffix of the count (K, M, B, T, aa … zz).</summary>
    public static string FormatShort(double value) => Format(value, value >= 1000, "{0:0.##}{1}", shortSuffixes);

    public static string FormatShortInt(int value) => Format(value, value > 999, "{0:0.##}{1}", shortSuffixes);

    public static string FormatNamed(double value) => Format(value, value >= 1000, "{0:0.##} {1}", numberNames);

    public static string FormatNamed(float value) => FormatNamed((double)value);

    public static string FormatNamed(int value) => Format(value, value >= 1000, "{0:0.##} {1}", numberNames);

    public static string AddPrefix(string value, string prefix) => prefix + value;

    public static string AddSuffix(string value, string suffix) => value + suffix;

    /// <summary>1 for equal texts, 0 when either is empty, else 1 − edit distance / length of the longer.</summary>
    public static float Similarity(string? source, string? target)
    {
        if (string.IsNullOrEmpty(source) || string.IsNullOrEmpty(target))
            return 0f;
        if (string.Equals(source, target, StringComparison.Ordinal))
            return 1f;
        return 1f - ((float)EditDistance(source, target) / Math.Max(source.Length, target.Length));
    }

    /// <summary>The Levenshtein distance, each insertion, deletion and substitution costing 1, characters compared exactly.</summary>
    public static int EditDistance(string? source, string? target)
    {
        source ??= "";
        target ??= "";
        if (source.Length == 0)
            return target.Length;
        if (target.Length == 0)
            return source.Length;
        var previous = new int[target.Length + 1];
        var current = new int[target.Length + 1];
        for (int j = 0; j <= target.Length; j++)
            previous[j] = j;
        for (int i = 1; i <= source.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= target.Length; j++)
            {
                int cost = source[i - 1] == target[j - 1] ? 0 : 1;
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + cost);
            }

            (previous, current) = (current, previous);
        }

        return previous[target.Length];
    }

    public static string Colorize(string text, ColourF colour) => "<color=" + ColorHex.ToHex(colour) + ">" + text + "</color>";

    /// <summary>Every word capitalised (a word in capitals kept), blanks removed: "left shift" gives "LeftShift".</summary>
    public static string ToTitleCaseNoSpaces(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return text ?? "";
        return CultureInfo.GetCultureInfo("en-US").TextInfo.ToTitleCase(text).Replace(" ", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// The text with every "|map.action|" replaced by the key sprite of that action's keyboard binding (or nothing when
    /// it has none), then formatted with <paramref name="args"/> when given. A text whose braces do not format with
    /// the arguments is logged and returned unformatted, so a stray brace in a translation never stops the game.
    /// </summary>
    public static string FormatLocalized(string source, params object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(source);
        string text = ReplaceKeySprites(source);
        if (args is null)
            return text;
        try
        {
            return string.Format(Localization.Culture, text, args);
        }
        catch (FormatException)
        {
            LogChannel.Warning("Localization", $"The text '{text}' does not format with {args.Length} value(s); it is shown as it stands.");
            return text;
        }
    }

    private static string Format(double value, bool divide, string format, string[] table)
    {
        int count = 0;
        double reduced = value;
        if (divide)
        {
            while (reduced >= 1000)
            {
                reduced /= 1000;
                count++;
            }
        }

        // Past the end of the table there is no suffix: the number is shown in full instead of a wrong one.
        if (count >= table.Length)
            return value.ToString("#,0", CultureInfo.CurrentCulture);
        return string.Format(CultureInfo.CurrentCulture, format, reduced, table[count]);
    }

    private static string ReplaceKeySprites(string source)
    {
        var result = new StringBuilder(source.Length);
        int index = 0;
        while (index < source.Length)
        {
            int open = source.IndexOf('|', index);
            int close = open < 0 ? -1 : source.IndexOf('|', open + 1);
            if (close < 0)
            {
                // A bar without a partner is a data error; the rest of the text is shown as written.
                result.Append(source, index, source.Length - index);
                break;
            }

            result.Append(source, index, open - index);
            result.Append(KeySprite(source[(open + 1)..close]));
            index = close + 1;
        }

        return result.ToString();
    }

    private static string KeySprite(string span)
    {
        int dot = span.IndexOf('.', StringComparison.Ordinal);
        string map = dot < 0 ? span : span[..dot];
        string action = dot < 0 ? "" : span[(dot + 1)..];
        string? binding = dot < 0 ? null : ServiceLocator.Get<IInputManager>()?.GetBindingDisplayString(map, action, InputDeviceKind.KeyboardMouse);
        if (binding is null)
        {
            LogChannel.Info("Localization", "No binding found for " + map + "." + action);
            return "";
        }

        return "<sprite=\"KeyBoard\" name=\"" + ToTitleCaseNoSpaces(binding) + "\">";
    }

    private static string[] BuildShortSuffixes()
    {
        var suffixes = new List<string> { "", "K", "M", "B", "T" };
        for (char letter = 'a'; letter <= 'z'; letter++)
            suffixes.Add(new string(letter, 2));
        return [.. suffixes];
    }
}
