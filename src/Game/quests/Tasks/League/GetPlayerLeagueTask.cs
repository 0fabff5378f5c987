/*
 * Copies the player's LeagueStat text into leagueId; a missing stat is written as an empty string,
 * so an earlier id does not stay.
 */
namespace QuestSystem.Tasks;

/// <summary>Writes the id of the player's league.</summary>
public sealed class GetPlayerLeagueTask : QuestActionTask
{
    public BBParameter<string> leagueId = new("");

    protected override string? OnValidate()
    {
        leagueId ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        leagueId.Value = PlayerStats.Text("LeagueStat") ?? "";
        EndAction(true);
    }
}
