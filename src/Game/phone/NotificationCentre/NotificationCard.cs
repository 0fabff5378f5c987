using Managers;
using util.NPCSystem;

namespace Quarn.PhoneSystem.NotificationCentre;

/// <summary>
/// One notification as a card: its localized title and body, its level label in the level colour and a tinted icon,
/// half transparent once read. Binding a card delivers its record, so a waiting record becomes history the moment it shows.
/// </summary>
public sealed class NotificationCard : Component
{
    public static readonly Colour InfoColour = new(110, 180, 255);
    public static readonly Colour WarningColour = new(255, 170, 80);
    public static readonly Colour ReminderColour = new(120, 220, 140);

    private bool listening;

    public UIText? TitleText { get; set; }

    public UIText? DescriptionText { get; set; }

    public UIText? LevelText { get; set; }

    public UIImage? Icon { get; set; }

    public UIRect? Rect { get; set; }

    public NotificationData? Record { get; private set; }

    public bool IsNew { get; private set; }

    public static Colour ColourOf(NotificationLevel level) => level switch
    {
        NotificationLevel.Warning => WarningColour,
        NotificationLevel.Reminder => ReminderColour,
        _ => InfoColour,
    };

    public void Bind(NotificationData record, INotificationManager? manager, bool isNew)
    {
        ArgumentNullException.ThrowIfNull(record);
        Record = record;
        IsNew = isNew;
        Relocalize();
        var colour = ColourOf(record.Level);
        if (LevelText != null)
            LevelText.Colour = colour;
        if (Icon != null)
            Icon.Colour = record.IsRead ? colour with { A = (byte)(colour.A / 2) } : colour;
        if (record.Id != null)
            manager?.Deliver(record.Id);
    }

    /// <summary>Rebuilds the three texts in the current language.</summary>
    public void Relocalize()
    {
        if (Record is not { } record)
            return;
        if (TitleText != null)
            TitleText.Text = Localize(record.Title, record.TitleArgs);
        if (DescriptionText != null)
        {
            NameArguments(record.DescriptionArgs);
            DescriptionText.Text = string.IsNullOrEmpty(record.Description) ? "" : Localize(record.Description, record.DescriptionArgs);
        }

        if (LevelText != null)
            LevelText.Text = LevelLabel(record.Level, IsNew);
    }

    /// <summary>The text of "Notifications/" + <paramref name="term"/> with its arguments put in, or the raw term when it has no translation.</summary>
    public static string Localize(string? term, List<object>? args)
    {
        bool found = Localization.TryTranslate("Notifications/" + term, out var translation);
        if (args is null)
            return found ? translation : term + "(No Localized)";
        var format = found ? translation : term + " Not Localized";
        try
        {
            return string.Format(Localization.Culture, format, [.. args]);
        }
        catch (FormatException)
        {
            return found ? translation : term + "(No Localized)"; // a placeholder without its argument shows the text unformatted
        }
    }

    public static string LevelLabel(NotificationLevel level, bool isNew)
    {
        var culture = Localization.Culture;
        var label = Localization.TryTranslate("UI/Notification/Type/" + level, out var text) ? text.ToUpper(culture) : level.ToString().ToUpper(CultureInfo.InvariantCulture);
        if (isNew && Localization.TryTranslate("Common/New", out var fresh))
            label += " (" + fresh.ToUpper(culture) + ")";
        return label;
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    // A body argument naming a townsperson shows, and from then on holds, that person's name.
    private static void NameArguments(List<object>? args)
    {
        if (args is null || !ServiceLocator.TryGet<INPCManager>(out _))
            return;
        for (int i = 0; i < args.Count; i++)
        {
            var text = Convert.ToString(args[i], CultureInfo.InvariantCulture) ?? "";
            var name = PartyNames.Of(text);
            if (!string.IsNullOrEmpty(name) && name != text)
                args[i] = name;
        }
    }

    private void Listen(bool on)
    {
        if (on == listening)
            return;
        listening = on;
        if (on)
            Localization.LanguageChanged += Relocalize;
        else
            Localization.LanguageChanged -= Relocalize;
    }
}
