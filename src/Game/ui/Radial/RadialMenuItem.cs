namespace UI.Radial;

/// <summary>
/// One entry a caller offers in a radial menu: a title and an info text (key tails under <see cref="KeyPrefix"/>), an
/// icon, a payload the caller finds again, the callback run when the entry is confirmed and the check that says
/// whether it may be confirmed. The menu knows nothing of what the entry means.
/// </summary>
public sealed class RadialMenuItem
{
    /// <summary>The localization folder of the titles and infos.</summary>
    public const string KeyPrefix = "UI/Radial/";

    public RadialMenuItem()
    {
    }

    public RadialMenuItem(object? payload, string title, string info, string? icon, Action? callback, Func<bool>? unlockedCheck)
    {
        Payload = payload;
        Title = title ?? "";
        Info = info ?? "";
        Icon = icon;
        Callback = callback;
        UnlockedCheck = unlockedCheck;
    }

    /// <summary>Asked whenever the menu highlights or presses the entry; with several handlers the last one's answer counts.</summary>
    public event Func<bool>? UnlockedCheck;

    /// <summary>Run when the entry is confirmed.</summary>
    public event Action? Callback;

    public string Title { get; set; } = "";

    /// <summary>The second text (a lock reason, for instance); may be empty.</summary>
    public string Info { get; private set; } = "";

    /// <summary>The name of the entry's icon in the sprite library; null for none.</summary>
    public string? Icon { get; set; }

    public object? Payload { get; set; }

    /// <summary>The check's answer; true when there is no check.</summary>
    public bool IsUnlocked() => UnlockedCheck?.Invoke() ?? true;

    public void ConfirmSelection() => Callback?.Invoke();

    public void SetInfo(string info) => Info = info ?? "";

    /// <summary>Replaces every unlocked check with <paramref name="unlockedCheck"/>.</summary>
    public void SetUnlockedCheck(Func<bool>? unlockedCheck) => UnlockedCheck = unlockedCheck;

    /// <summary>Drops the payload, the unlocked check and the callback.</summary>
    public void Clear()
    {
        Payload = null;
        UnlockedCheck = null;
        Callback = null;
    }
}
