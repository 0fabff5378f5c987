/*
 * Names the localized texts of the win boxes; the coin and free-spin texts are formatted with the
 * amount won.
 */
namespace Varlo;

/// <summary>The localization keys of the win messages.</summary>
[LocalizationKeys]
public static class WinMessageTexts
{
    public const string WinCoin = "UI/Casino/SpinGame/WinCoin";
    public const string Coins = "UI/Casino/SpinGame/WinCoins";
    public const string FreeSpins = "UI/Casino/SpinGame/WinFreeSpins";
    public const string BigWin = "UI/Casino/SpinGame/BigWin";
}
