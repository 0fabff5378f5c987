using Varlone;

namespace Bench;

/// <summary>
/// The hold strategy of kit B's return bench, when asked for: after a paid spin, hold the reels that show a Moon when
/// two of them do (three Moons pay the scatter and free spins), and nothing otherwise. Free spins hold nothing. With
/// the holds priced as they are it returns less than holding nothing, which is the best simple strategy and the default.
/// </summary>
internal static class HoldStrategy
{
    public static bool Enabled { get; set; }

    public static void Choose(SlotMachineB.Parts parts)
    {
        var hold = parts.Hold;
        if (!Enabled || parts.Controls.HasFreeSpins || hold.ButtonCount != parts.Reels.Length)
            return;
        int moon = parts.Controller.ScatterSymbolId;
        var showing = Enumerable.Range(0, parts.Reels.Length).Where(i => parts.Reels[i].rayCasters.Any(r => r.IconId == moon)).ToList();
        if (showing.Count != 2)
            return;
        foreach (int reel in showing)
        {
            var button = hold.buttons[reel];
            button.ShowPressed();
            hold.ClickEvenHandler(button);
        }
    }
}
