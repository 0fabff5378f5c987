namespace Varlo;

/// <summary>The localization keys of the jackpot show's captions.</summary>
[LocalizationKeys]
public static class JackPotTexts
{
    public const string Mini = "UI/Casino/SpinGame/JackPot/Mini";
    public const string Maxi = "UI/Casino/SpinGame/JackPot/Maxi";
    public const string Mega = "UI/Casino/SpinGame/JackPot/Mega";
}
