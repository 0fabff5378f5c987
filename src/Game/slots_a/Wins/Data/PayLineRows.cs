namespace Varlo;

/// <summary>An authored pay line: its number and, for each reel from the left, the window row it passes (0 the top row, −1 none).</summary>
public sealed class PayLineRows
{
    public int number;
    public int[] rows = [];
}
