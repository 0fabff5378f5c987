namespace Managers;

/// <summary>The primary SDK's user-consent step.</summary>
public interface IAdConsentForm
{
    /// <summary>Whether the consent given so far allows ads to be requested.</summary>
    bool CanRequestAds { get; }

    /// <summary>The consent status, for the log.</summary>
    string Status { get; }

    /// <summary>Asks for consent where the law wants it; <paramref name="onComplete"/> gets the error, or null.</summary>
    void Gather(Action<AdError?> onComplete);

    void ShowPrivacyOptions(Action<AdError?> onComplete);
}
