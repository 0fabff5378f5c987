namespace Varlone;

/// <summary>A popup with the slot player's level progress as a number and, when it has one, as a bar.</summary>
public sealed class LevelProgressPopup : PopUpsController
{
    public UIText? progressText;
    public ProgressValue? progressBar;

    public override void RefreshWindow()
    {
        if (SlotPlayer.Instance is { } player)
        {
            if (progressText is not null)
                progressText.Text = player.LevelProgress.ToString("00.0", CultureInfo.InvariantCulture);
            progressBar?.SetFillAmount(player.LevelProgress / SlotPlayer.MaxLevelProgress);
        }

        base.RefreshWindow();
    }
}
