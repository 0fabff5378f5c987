namespace UI.KeyBindings;

/// <summary>
/// One hint: the key cap of the action's current binding and the action's localized name in capitals, followed by the
/// translated "locked" when the group locks it, and by the setting's detail ("+10 energy") when it has one. Its name follows the language while it is shown, and the row sizes
/// itself to its texts.
/// </summary>
public sealed class KeyBindingRow : Component
{
    /// <summary>The folder of the actions' names, or of the display names that prompt settings give them.</summary>
    public const string ActionPrefix = "InputActions/";

    public const float Height = 56f;
    private const float Gap = 14f;
    private const float EndPadding = 18f;

    private readonly StringBuilder text = new();

    /// <summary>The key cap of the action's binding for the device in use.</summary>
    public KeyCap? Cap { get; set; }

    /// <summary>The key cap's text, the key's name in the game's language.</summary>
    public UIText? KeyText => Cap?.Text;

    public UIText? Label { get; set; }

    public string ActionName { get; private set; } = "";

    public string? DisplayName { get; private set; }

    public bool IsLocked { get; private set; }

    /// <summary>The text after the name, in the current language; empty for none.</summary>
    public string Detail { get; private set; } = "";

    /// <summary>The row's width in reference pixels, for the area that lines the rows up.</summary>
    public float Width { get; private set; }

    /// <summary>Shows the row of <paramref name="actionName"/> with the key of binding display text <paramref name="key"/>.</summary>
    public void SetRow(string? key, string actionName, string? displayName, bool isLocked, string? detail = null)
    {
        ActionName = actionName ?? "";
        DisplayName = displayName;
        IsLocked = isLocked;
        Detail = detail ?? "";
        SetKeyCap(key);
        RefreshText();
    }

    /// <summary>Shows the key of binding display text <paramref name="key"/> on the key cap; none hides the cap.</summary>
    public void SetKeyCap(string? key)
    {
        Cap?.Show(key);
        Arrange();
    }

    public void RefreshText()
    {
        string name = string.IsNullOrEmpty(DisplayName) ? ActionName : DisplayName;
        text.Clear();
        text.Append(Localization.TryTranslate(ActionPrefix + name, out string translated) ? translated : name + " (Missing Translation)");
        if (IsLocked)
            text.Append(" (").Append(Localization.Translate(KeyBindingTexts.Locked)).Append(')');
        if (Detail.Length > 0)
            text.Append("  ").Append(Detail);
        if (Label != null)
            Label.Text = text.ToString().ToUpper(Localization.Culture);
        Arrange();
    }

    protected override void OnEnable()
    {
        Localization.LanguageChanged += RefreshText;
        RefreshText();
    }

    protected override void OnDisable() => Localization.LanguageChanged -= RefreshText;

    // Cap and label side by side, each as wide as its text.
    private void Arrange()
    {
        float cap = Cap?.Width ?? 0f;
        if (cap > 0f)
            Place(Cap!.SceneObject.Rect(), 10f, cap, Height - 12f); // a width only with a cap

        float labelStart = cap > 0f ? 10f + cap + Gap : EndPadding;
        float label = Label != null ? KeyCap.Measure(Label) : 0f;
        if (Label != null)
            Place(Label.SceneObject.Rect(), labelStart, label, Height);
        Width = labelStart + label + EndPadding;
    }

    private static void Place(UIRect rect, float left, float width, float height)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 0.5f);
        rect.OffsetMin = new Vector2(left, -height / 2f);
        rect.OffsetMax = new Vector2(left + width, height / 2f);
    }
}
