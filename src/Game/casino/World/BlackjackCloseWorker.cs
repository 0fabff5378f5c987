namespace Casino;

/// <summary>Closes the station's blackjack table.</summary>
public sealed class BlackjackCloseWorker : CasinoTableWorker
{
    protected override void Act(ICasinoTable target) => target.Close();
}
