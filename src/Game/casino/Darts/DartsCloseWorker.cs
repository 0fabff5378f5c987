using Casino;

namespace Minigames.DartGame;

/// <summary>Leaves the darts game of the station: before the third dart nothing is paid.</summary>
public sealed class DartsCloseWorker : CasinoTableWorker
{
    protected override void Act(ICasinoTable target) => target.Close();
}
