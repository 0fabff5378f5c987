using Casino;

namespace Minigames.DartGame;

/// <summary>Starts a darts game at the station.</summary>
public sealed class DartsOpenWorker : CasinoTableWorker
{
    protected override void Act(ICasinoTable target) => target.Open();
}
