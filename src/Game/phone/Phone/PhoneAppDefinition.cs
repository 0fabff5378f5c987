namespace Quarn.PhoneSystem;

/// <summary>
/// One app of the phone: its id, its icon on the home screen, how it behaves with the phone and which notification
/// tags light its badge. <see cref="Create"/> makes the app; null gives an icon that flashes the screen.
/// </summary>
public sealed record PhoneAppDefinition(string AppId, string NameKey)
{
    public const string NameKeyPrefix = "UI/Phone/AppName/";

    /// <summary>The icon's fill colour on the home screen.</summary>
    public Engine.Rendering.Colour IconColour { get; init; } = new(60, 130, 200);

    public Func<PhoneApp>? Create { get; init; }

    /// <summary>Closed without animation when the phone is put away.</summary>
    public bool CloseWithPhone { get; init; } = true;

    public bool HideBackButton { get; init; }

    /// <summary>The phone's own keys are unbound while the app is open.</summary>
    public bool OwnsInput { get; init; }

    public IReadOnlyList<NotificationTag> BadgeTags { get; init; } = [];

    public string LabelKey => NameKeyPrefix + NameKey;

    /// <summary>The signal the app raises in the phone's group when it closes: its own, never the phone's.</summary>
    public string CloseSignal => AppId + "Closed";
}
