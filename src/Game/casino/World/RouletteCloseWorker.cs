namespace Casino;

/// <summary>Closes the station's roulette table.</summary>
public sealed class RouletteCloseWorker : CasinoTableWorker
{
    protected override void Act(ICasinoTable target) => target.Close();
}
