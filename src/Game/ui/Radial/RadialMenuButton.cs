using UI.Highlight;

namespace UI.Radial;

/// <summary>
/// A segment of the ring: an icon, a title and an info text (each optional), coloured from one set while its selection is
/// unlocked and from another while it is locked. Quests and tutorials can highlight it by its item's title.
/// </summary>
public sealed class RadialMenuButton : SelectionButton
{
    public const float PressedScale = 0.8f;

    public UIImage? IconImage { get; set; }

    public UIText? TitleText { get; set; }

    public UIText? InfoText { get; set; }

    public RadialButtonColors UnlockedColors { get; set; }

    public RadialButtonColors LockedColors { get; set; }

    /// <summary>The sprite name of the bound item's icon, for the icon image to show.</summary>
    public string? IconName { get; private set; }

    /// <summary>A selection is bound and it is unlocked.</summary>
    public bool IsUnlocked => Selection is { } selection && selection.IsUnlocked();

    /// <summary>The icon image's colour.</summary>
    public Colour Color => IconImage?.Colour ?? Colour.Clear;

    public override void Bind(RadialSelection selection)
    {
        base.Bind(selection);
        if (selection is null)
            return;
        var item = selection.Item;
        IconName = item.Icon;
        ShowKeyTail(TitleText, item.Title);
        ShowKeyTail(InfoText, item.Info);
        if (GetComponent<HighlightTarget>() is { } target)
        {
            target.AgentName = item.Title;
            target.UnregisterSelf();
            target.RegisterSelf();
        }
    }

    public override void Highlight()
    {
        base.Highlight();
        ApplyHighlightColor();
    }

    public override void Unhighlight()
    {
        base.Unhighlight();
        ApplyNormalColor();
    }

    public override void Press()
    {
        base.Press();
        Transform.LocalScale = new Vector3(PressedScale);
        ApplyPressedColor();
    }

    public override void Release()
    {
        base.Release();
        Transform.LocalScale = Vector3.One;
    }

    public void ApplyNormalColor() => SetColor(Colors.Normal);

    public void ApplyHighlightColor() => SetColor(Colors.Highlighted);

    public void ApplyPressedColor() => SetColor(Colors.Pressed);

    public void SetColor(Colour color)
    {
        if (IconImage != null)
            IconImage.Colour = color;
        if (TitleText != null)
            TitleText.Colour = color;
    }

    private RadialButtonColors Colors => IsUnlocked ? UnlockedColors : LockedColors;

    // An empty tail shows nothing rather than the bare folder key.
    private static void ShowKeyTail(UIText? text, string tail)
    {
        if (text is null)
            return;
        text.Localize(tail.Length == 0 ? "" : RadialMenuItem.KeyPrefix + tail);
    }
}

/// <summary>The three colours of a radial button in one lock state.</summary>
public readonly record struct RadialButtonColors(Colour Normal, Colour Highlighted, Colour Pressed);
