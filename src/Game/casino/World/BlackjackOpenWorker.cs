namespace Casino;

/// <summary>Opens the station's blackjack table.</summary>
public sealed class BlackjackOpenWorker : CasinoTableWorker
{
    protected override void Act(ICasinoTable target) => target.Open();
}
