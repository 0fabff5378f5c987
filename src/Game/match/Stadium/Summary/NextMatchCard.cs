using FootballSystem;
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The player's next league match: the player's club and the opponent with their logos, names and stars, and the
/// kick-off. Hidden while the league has no match left for the club.
/// </summary>
public sealed class NextMatchCard : Component
{
    public const string DateFormat = "dd MMMM yyyy\nHH:mm";

    /// <summary>Set on a card that fills itself when it starts, with the home and the away club and no stars.</summary>
    public bool refreshOnStart;
    public UIImage? logo1;
    public UIText? name1;
    public readonly List<UIImage> stars1 = [];
    public UIImage? logo2;
    public UIText? name2;
    public readonly List<UIImage> stars2 = [];
    public UIText? dateText;

    public void Refresh()
    {
        string teamId = PlayerStatValues.TeamId();
        var fixture = teamId.Length > 0 && ServiceLocator.TryGet<INextFixtureSource>(out var league) ? league.GetNextFixture(teamId) : null;
        if (fixture is null)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        if (refreshOnStart)
        {
            ShowTeam(fixture.Home, logo1, name1, stars1, withStars: false);
            ShowTeam(fixture.Away, logo2, name2, stars2, withStars: false);
        }
        else
        {
            bool playerAtHome = fixture.Home.Id == teamId;
            ShowTeam(playerAtHome ? fixture.Home : fixture.Away, logo1, name1, stars1, withStars: true);
            ShowTeam(playerAtHome ? fixture.Away : fixture.Home, logo2, name2, stars2, withStars: true);
        }

        if (dateText is not null)
            dateText.Text = fixture.KickOff.ToString(DateFormat, Localization.Culture);
    }

    /// <summary>
    /// Fills the stars for a rating of whole and half stars: those below the whole part full, the next one by the
    /// fraction (hidden without one), the rest hidden.
    /// </summary>
    public static void ShowStars(IReadOnlyList<UIImage> stars, float rating)
    {
        ArgumentNullException.ThrowIfNull(stars);
        int whole = (int)MathF.Floor(rating);
        float fraction = rating - whole;
        for (int i = 0; i < stars.Count; i++)
        {
            float fill = i < whole ? 1f : i == whole ? fraction : 0f;
            stars[i].SceneObject.SetActive(fill > 0f);
            stars[i].FillAmount = fill;
        }
    }

    protected override void Start()
    {
        if (refreshOnStart)
            Refresh();
    }

    private static void ShowTeam(Team team, UIImage? logo, UIText? name, List<UIImage> stars, bool withStars)
    {
        if (logo is not null)
            logo.Sprite = team.GetLogo() is { } sprite ? UISprite.From(sprite) : null;
        if (name is not null)
            name.Text = team.Name;
        if (withStars)
            ShowStars(stars, team.GetStarRating());
        else
            ShowStars(stars, 0f);
    }
}
