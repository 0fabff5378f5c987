/*
 * Copies a prepared fixture into whichever widgets are assigned, then starts showing the panel.
 * Dates and scores arrive as finished text.
 */
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>One fixture of the fixtures list.</summary>
public sealed class FixtureRowView : TweenedPanel
{
    public UIText? dateText;
    public UIText? homeNameText;
    public UIImage? homeLogo;
    public UIText? awayNameText;
    public UIImage? awayLogo;
    public UIText? scoreText;

    public FixtureRowData? Data { get; private set; }

    public void Show(FixtureRowData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
        if (dateText != null)
            dateText.Text = data.DateText;
        if (homeNameText != null)
            homeNameText.Text = data.HomeName;
        // A club without a logo gives null here, which clears the picture a reused row had before.
        if (homeLogo != null)
            homeLogo.Sprite = ItemIcons.FromSprite(data.HomeLogo);
        if (awayNameText != null)
            awayNameText.Text = data.AwayName;
        if (awayLogo != null)
            awayLogo.Sprite = ItemIcons.FromSprite(data.AwayLogo);
        if (scoreText != null)
            scoreText.Text = data.ScoreText;
        // This is the inherited overload without arguments, started without waiting for it to end.
        Show().Forget("showing a fixture");
    }
}
