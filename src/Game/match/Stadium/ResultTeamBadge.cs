using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>One team on the result screen: its card (the winner's or the other), its logo and its name.</summary>
public sealed class ResultTeamBadge : Component
{
    public UIImage? background;
    public UIImage? logo;
    public UIText? nameText;
    public UISprite? winnerBackground;
    public UISprite? otherBackground;

    public UIRect Rect => SceneObject.Rect();

    public void Show(Team team, bool isWinner)
    {
        ArgumentNullException.ThrowIfNull(team);
        if (background is not null)
            background.Sprite = isWinner ? winnerBackground : otherBackground;
        if (logo is not null)
            logo.Sprite = team.GetLogo() is { } sprite ? UISprite.From(sprite) : null;
        if (nameText is not null)
            nameText.Text = team.Name;
    }
}
