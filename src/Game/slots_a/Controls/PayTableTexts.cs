/*
 * Names the localized strings the pay-table window looks up: titles, headings, kinds and buttons
 * are translated as they stand, while the row, pay, free-spins and page texts are formatted with
 * values the window passes in.
 */
namespace Varlo;

/// <summary>The localization keys of the pay-table window.</summary>
[LocalizationKeys]
public static class PayTableTexts
{
    public const string Title = "UI/Casino/SpinGame/PayTable/Title";
    public const string LineWins = "UI/Casino/SpinGame/PayTable/LineWins";
    /// <summary>
    /// Takes the multiple as ready-made text such as "1.25", not as a number.
    /// </summary>
    public const string Pays = "UI/Casino/SpinGame/PayTable/Pays";
    public const string Scatters = "UI/Casino/SpinGame/PayTable/Scatters";
    public const string ScatterRow = "UI/Casino/SpinGame/PayTable/ScatterRow";
    public const string FreeSpins = "UI/Casino/SpinGame/PayTable/FreeSpins";
    public const string Jackpots = "UI/Casino/SpinGame/PayTable/Jackpots";
    public const string JackpotRow = "UI/Casino/SpinGame/PayTable/JackpotRow";
    public const string Mini = "UI/Casino/SpinGame/PayTable/Mini";
    public const string Maxi = "UI/Casino/SpinGame/PayTable/Maxi";
    public const string Mega = "UI/Casino/SpinGame/PayTable/Mega";
    public const string Lines = "UI/Casino/SpinGame/PayTable/Lines";
    /// <summary>
    /// Formatted with the shown page, counted from 1, and the page total.
    /// </summary>
    public const string Page = "UI/Casino/SpinGame/PayTable/Page";
    public const string Next = "UI/Casino/SpinGame/PayTable/Next";
    public const string Previous = "UI/Casino/SpinGame/PayTable/Previous";
    public const string Features = "UI/Casino/SpinGame/PayTable/Features";
}
