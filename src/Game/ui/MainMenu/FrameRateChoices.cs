namespace UI.MainMenu;

/// <summary>The frame-rate dropdown's items: index 0 lets the platform choose (-1), then 30, 60, 144 and 240 frames per second.</summary>
public static class FrameRateChoices
{
    public static readonly int[] Rates = [-1, 30, 60, 144, 240];

    /// <summary>The rate of item <paramref name="index"/>; an index outside the list means no fixed rate.</summary>
    public static int RateOf(int index) => index is > 0 and < 5 ? Rates[index] : -1;

    /// <summary>The item that shows a stored rate: the first cap at or above it; none, or above 240, shows item 0.</summary>
    public static int IndexOf(int rate) => rate switch
    {
        <= 0 => 0,
        <= 30 => 1,
        <= 60 => 2,
        <= 144 => 3,
        <= 240 => 4,
        _ => 0,
    };
}
