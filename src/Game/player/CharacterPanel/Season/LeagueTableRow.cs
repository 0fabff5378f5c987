/*
 * Writes a team's figures into whichever widgets are assigned and colours the line by its place.
 * LeagueTableList calls Set and then SetZoneColor; Set leaves the background alone, so without the
 * second call a reused row would keep its former colour.
 */
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A line of the league table, its background in the zone colour of its place; the player's team is marked.</summary>
public sealed class LeagueTableRow : TweenedPanel
{
    public const int TopZone = 3;
    public const int BottomZone = 4;

    public UIText? positionText;
    public UIText? extraText;
    public UIText? teamNameText;
    public UIText? playedText;
    public UIText? winsText;
    public UIText? drawsText;
    public UIText? lossesText;
    public UIText? goalDifferenceText;
    public UIText? pointsText;
    public UIImage? teamLogo;
    public SceneObject? playerTeamMarker;
    public UIImage? zoneBackground;
    public Colour middleColor = new(30, 44, 60);
    public Colour topColor = new(34, 84, 58);
    public Colour bottomColor = new(92, 40, 44);

    public LeagueRowData? data;

    public void Set(LeagueRowData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        data = row;
        SetText(positionText, row.position);
        if (teamNameText != null)
            teamNameText.Text = row.teamName;
        if (teamLogo != null)
            teamLogo.Sprite = ItemIcons.FromSprite(row.logo);
        if (extraText != null)
            extraText.Text = "";
        SetText(playedText, row.played);
        SetText(winsText, row.wins);
        SetText(drawsText, row.draws);
        SetText(lossesText, row.losses);
        SetText(goalDifferenceText, row.goalDifference);
        SetText(pointsText, row.points);
        // Set both ways, so a reused row loses the marker when it now shows another team.
        playerTeamMarker?.SetActive(row.isPlayerTeam);
        Show().Forget("showing a table row");
    }

    /// <summary>The top three places take <see cref="topColor"/>, the last four <see cref="bottomColor"/>; <paramref name="order"/> is 1-based.</summary>
    public void SetZoneColor(int order, int totalTeamCount)
    {
        if (zoneBackground != null)
            zoneBackground.Colour = ZoneColour(order, totalTeamCount);
    }

    /// <summary>
    /// The top zone is tested first and wins where the zones overlap. With 20 teams, places 1 to 3
    /// are top, 4 to 16 middle and 17 to 20 bottom; with 6 teams, place 3 is past 6 - 4 = 2 but
    /// stays top.
    /// </summary>
    public Colour ZoneColour(int order, int totalTeamCount) =>
        order <= TopZone ? topColor : order > totalTeamCount - BottomZone ? bottomColor : middleColor;

    /// <summary>
    /// A negative goal difference keeps its minus sign, and a positive one gets no plus.
    /// </summary>
    private static void SetText(UIText? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
