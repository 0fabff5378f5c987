namespace Quarn.PhoneSystem;

/// <summary>The look of a banner on the phone's screen.</summary>
public enum PhoneNotificationStyle
{
    Default = 0,
    DefaultWithCustomIcon = 1,
    Call = 2,
}

/// <summary>A banner the phone shows on its own screen for <see cref="Duration"/> seconds.</summary>
public interface IPhoneNotification
{
    PhoneNotificationStyle Style { get; }

    string Title { get; }

    string Description { get; }

    /// <summary>Carried with the banner, not shown.</summary>
    string Extra { get; }

    float Duration { get; }

    /// <summary>The banner's icon; none hides the icon.</summary>
    UISprite? Icon { get; }
}

/// <summary>A banner of the bank: money that came in or went out while the phone is out.</summary>
public sealed record BankAppNotification(PhoneNotificationStyle Style, string Title, string Description, string Extra, float Duration, UISprite? Icon) : IPhoneNotification;

/// <summary>A banner of the phone's own system.</summary>
public sealed record SystemNotification(PhoneNotificationStyle Style, string Title, string Description, string Extra, float Duration, UISprite? Icon) : IPhoneNotification;
