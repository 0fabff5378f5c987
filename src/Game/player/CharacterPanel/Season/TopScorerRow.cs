using FootballSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A line of the top scorers: place, portrait, name, team and goals; the player's line has a green portrait.</summary>
public sealed class TopScorerRow : TweenedPanel
{
    public static readonly Colour PlayerColour = new(0, 255, 0);

    public UIText? rankText;
    public UIImage? teamLogo;
    public UIImage? portrait;
    public UIText? nameText;
    public UIText? teamNameText;
    public UIText? goalsText;

    /// <summary>The picture of the player's own line; the portrait keeps its last picture when there is none.</summary>
    public UISprite? playerPortrait;

    public bool IsPlayer { get; private set; }

    /// <summary>The player's line: <paramref name="footballerName"/> is the player's name.</summary>
    public void Set(Team? team, string footballerName, int goalCount, string order, bool isPlayer)
    {
        if (portrait != null && playerPortrait != null)
            portrait.Sprite = playerPortrait;
        Fill(team, footballerName, goalCount, order, isPlayer);
    }

    public void Set(Team? team, Footballer footballer, int goalCount, string order, bool isPlayer)
    {
        ArgumentNullException.ThrowIfNull(footballer);
        if (portrait != null)
            portrait.Sprite = ItemIcons.FromSprite(footballer.GetPortrait());
        Fill(team, footballer.Name, goalCount, order, isPlayer);
    }

    private void Fill(Team? team, string name, int goalCount, string order, bool isPlayer)
    {
        IsPlayer = isPlayer;
        if (rankText != null)
            rankText.Text = order;
        if (portrait != null)
            portrait.Colour = isPlayer ? PlayerColour : Colour.White;
        if (teamLogo != null)
            teamLogo.Sprite = ItemIcons.FromSprite(team?.GetLogo());
        if (nameText != null)
            nameText.Text = name;
        if (teamNameText != null)
            teamNameText.Text = team?.Name ?? "";
        if (goalsText != null)
            goalsText.Text = goalCount.ToString(CultureInfo.InvariantCulture);
        Show().Forget("showing a top scorer");
    }
}
