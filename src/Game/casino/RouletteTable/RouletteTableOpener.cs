namespace Casino;

/// <summary>Opens the station's roulette table.</summary>
public sealed class RouletteTableOpener : CasinoTableWorker
{
    protected override void Act(ICasinoTable target) => target.Open();
}
