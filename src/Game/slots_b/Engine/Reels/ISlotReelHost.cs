namespace Varlone;

/// <summary>
/// What the reels, their tiles, raycasters and features read of the machine that owns them: the spin's two moments,
/// the icon set, the special symbol and the machine's default win animations. The slot controller implements it;
/// parts find it among their parents.
/// </summary>
public interface ISlotReelHost
{
    /// <summary>Raised when a spin starts, before any reel turns.</summary>
    event Action? SpinStarted;

    /// <summary>Raised once every reel of the spin stands, before the win search.</summary>
    event Action? ReelsStopped;

    /// <summary>The icon set; an icon's index is its symbol id.</summary>
    IReadOnlyList<SlotIcon> Icons { get; }

    IReadOnlyList<SlotReel> Reels { get; }

    /// <summary>The id of the symbol that expands over its reel; -1 for none.</summary>
    int SpecialSymbolId { get; }

    /// <summary>The two points a flying win symbol heads for, in order; either may be missing.</summary>
    Transform? FirstFlyPoint { get; }

    Transform? SecondFlyPoint { get; }

    /// <summary>The machine's win animation for <paramref name="tag"/>, for icons without one of their own; none when nothing matches.</summary>
    WinBehaviourTemplate? FindWinBehaviour(string tag);
}
