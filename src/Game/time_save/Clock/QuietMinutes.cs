using System.Runtime.CompilerServices;

namespace TimeSystem;

/// <summary>
/// What a minute listener shares with the clock so that the clock may leave it untold over one-minute steps that would
/// change nothing for it: the listener sets <see cref="Left"/> when it is told, and the clock counts each step it
/// leaves the listener out of, which the listener takes up before it next reads its own state.
/// </summary>
public sealed class QuietMinutes
{
    /// <summary>The coming one-minute steps of the clock the listener need not be told of.</summary>
    public int Left { get; set; }

    /// <summary>The one-minute steps left untold since the listener last took them up.</summary>
    public int Skipped { get; private set; }

    /// <summary>The steps left untold, handed over once.</summary>
    public int TakeSkipped()
    {
        int skipped = Skipped;
        Skipped = 0;
        return skipped;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool Skip()
    {
        if (Left <= 0)
            return false;
        Left--;
        Skipped++;
        return true;
    }

    internal void Wake() => Left = 0;
}

/// <summary>A minute listener that the clock may leave untold over one-minute steps, as its <see cref="Quiet"/> says.</summary>
public interface IQuietMinuteListener : ITimeChangeListener
{
    QuietMinutes Quiet { get; }
}
