using System.Globalization;
using Engine.UI;

namespace Varlone;

/// <summary>A popup with the slot player's level progress as a number.</summary>
public sealed class LevelProgressPopup : PopUpsController
{
    public UIText? progressText;

    public override void RefreshWindow()
    {
        if (progressText is not null && SlotPlayer.Instance is { } player)
            progressText.Text = player.LevelProgress.ToString("00.0", CultureInfo.InvariantCulture);
        base.RefreshWindow();
    }
}
