namespace PlayerSystem.CharacterPanels;

/// <summary>The season tab: the table, the fixtures week by week and the top scorers of the player's league.</summary>
public sealed class SeasonTab : CharacterPanelTab
{
    public LeagueTableList? standings;
    public SeasonFixturesList? fixtures;
    public TopScorersList? seasonStats;

    public override void Open()
    {
        Show().Forget($"opening {SceneObject.Name}");
        CloseSubContents();
        ShowRoot();
        standings?.Open();
        fixtures?.Open();
        seasonStats?.Open();
    }

    public override void Close()
    {
        base.Close();
        standings?.Close();
        fixtures?.Close();
        seasonStats?.Close();
    }
}
