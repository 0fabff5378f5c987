namespace InventorySystem;

/// <summary>How a need's figure reads: plain, a gain in green with a plus, a loss in red with a minus.</summary>
public enum StatChangeStyle
{
    Plain = 0,
    Gain = 1,
    Loss = 2,
}

/// <summary>What one figure of a vending row shows: the need's name (its localization key), the amount and its style.</summary>
public readonly record struct StatChangeArgs(string StatName, int Amount, StatChangeStyle Style);

/// <summary>One need a food changes, as a vending row shows it: the need's name and the signed, coloured amount.</summary>
public sealed class StatChangeView : Component
{
    public UIText? NameText;
    public UIText? NumberText;

    /// <summary>The figure's text in markup.</summary>
    public static string Figure(int amount, StatChangeStyle style) => style switch
    {
        StatChangeStyle.Plain => amount.ToString(CultureInfo.CurrentCulture),
        StatChangeStyle.Gain => string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", "green", "+ " + amount.ToString(CultureInfo.CurrentCulture)),
        StatChangeStyle.Loss => string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", "red", "- " + amount.ToString(CultureInfo.CurrentCulture)),
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, "A figure is plain, a gain or a loss."),
    };

    public void Show(StatChangeArgs args)
    {
        SceneObject.SetActive(true);
        SetText(NameText, Localization.Translate(args.StatName));
        SetText(NumberText, Figure(args.Amount, args.Style));
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Clear()
    {
        SetText(NameText, "");
        SetText(NumberText, "");
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
