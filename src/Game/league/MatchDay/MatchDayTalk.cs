using FootballSystem.LeagueSystem;
using Managers;
using Quarn.Utilities.Reward;
using util.DialogSystem;
using util.DialogSystem.UI;

namespace FootballSystem.MatchDayWorlds;

/// <summary>
/// What the coach says on a match day: a tree that names the opponent and the kick-off of the player's fixture, or a
/// neutral talk when there is no fixture to name.
/// </summary>
public sealed class MatchDayTalk
{
    public const string RideTree = "Graphs/Dialogue/MatchDay/Ride";
    public const string TeamTalkTree = "Graphs/Dialogue/MatchDay/TeamTalk";
    public const string NeutralTree = "Graphs/Dialogue/MatchDay/Neutral";
    public const string OpponentVariable = "Opponent";
    public const string KickOffVariable = "KickOff";

    private DialogController? given;

    private MatchDayTalk(Fixture? fixture, string treePath, string opponent)
    {
        Fixture = fixture;
        TreePath = treePath;
        Opponent = opponent;
    }

    /// <summary>The fixture talked about, or null for the neutral talk.</summary>
    public Fixture? Fixture { get; }

    public string TreePath { get; }

    /// <summary>The opponent's name, empty for the neutral talk.</summary>
    public string Opponent { get; }

    public string KickOff => Fixture?.KickOff.ToString("HH:mm", CultureInfo.InvariantCulture) ?? "";

    /// <summary>The talk about <paramref name="fixture"/> on the tree <paramref name="matchTree"/>; with no fixture, the neutral one.</summary>
    public static MatchDayTalk About(Fixture? fixture, string matchTree)
    {
        if (fixture is null)
            return new MatchDayTalk(null, NeutralTree, "");
        string club = PlayerCareer.TeamId();
        string opponentId = fixture.HomeTeamId == club ? fixture.AwayTeamId : fixture.HomeTeamId;
        string name = ServiceLocator.Get<IFootballManager>()?.Database?.Teams.GetTeam(opponentId)?.Name ?? opponentId;
        return new MatchDayTalk(fixture, matchTree, name);
    }

    /// <summary>Gives <paramref name="speaker"/> this talk as its one branch, its lines filled in as it starts.</summary>
    public void Give(DialogController speaker, string ownerId)
    {
        ArgumentNullException.ThrowIfNull(speaker);
        var tree = DialogueTreeReferenceConverter.Load(TreePath);
        var branch = new ConditionalDialogBranch { id = ownerId, request = DialogRequest.FromTree(tree) };
        speaker.OnDialogStarted -= FillIn;
        speaker.OnDialogStarted += FillIn;
        speaker.Setup(new DialogBranchList { branches = [branch] }, new DialogUserData(ownerId), null);
        given = speaker;
    }

    /// <summary>
    /// Ends the speaker's talk now, its view closed too: a stopped talk's view would otherwise wait for a click to
    /// close, and the dialog service would refuse every later dialog (the next world's talk, the match's commentary).
    /// </summary>
    public static void StopNow(DialogController? speaker)
    {
        if (speaker is not { IsRunning: true })
            return;
        var view = speaker.CurrentView;
        speaker.Stop();
        if (view is ConversationView { IsClosePending: true } conversation)
            conversation.CloseNow();
    }

    private void FillIn()
    {
        if (given?.TreeBlackboard is not Blackboard board)
            return;
        board.SetValue(OpponentVariable, Opponent);
        board.SetValue(KickOffVariable, KickOff);
    }
}
