using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The player's statistics: of one match, or summed up over a league's season.</summary>
public sealed class MatchRecordStats : ISaveChecked
{
    public int Goals { get; set; }

    public int Matches { get; set; }

    public int ShotsOnTarget { get; set; }

    public int MissedShots { get; set; }

    /// <summary>The match rating; in a running record the average rating, rounded to a whole number.</summary>
    public float Rating { get; set; }

    /// <summary>
    /// In a running record, the sum of the match ratings behind <see cref="Rating"/>. The average is rounded from it
    /// afresh after every match, so rounding never accumulates.
    /// </summary>
    public float RatingTotal { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(Goals, 0, nameof(Goals));
        check.AtLeast(Matches, 0, nameof(Matches));
        check.AtLeast(ShotsOnTarget, 0, nameof(ShotsOnTarget));
        check.AtLeast(MissedShots, 0, nameof(MissedShots));
        check.AtLeast(Rating, 0, nameof(Rating));
        check.AtLeast(RatingTotal, 0, nameof(RatingTotal));
    }

    /// <summary>Adds the one match <paramref name="last"/> into the running record <paramref name="current"/>.</summary>
    public static void Accumulate(MatchRecordStats current, MatchRecordStats last)
    {
        ArgumentNullException.ThrowIfNull(current);
        ArgumentNullException.ThrowIfNull(last);
        current.Goals += last.Goals;
        current.ShotsOnTarget += last.ShotsOnTarget;
        current.MissedShots += last.MissedShots;
        // A running record written without its total (an older one) counts its average once per match.
        if (current.RatingTotal == 0f && current.Matches > 0)
            current.RatingTotal = current.Rating * current.Matches;
        current.RatingTotal += last.Rating;
        current.Matches += last.Matches;
        current.Rating = current.Matches > 0 ? MathF.Round(current.RatingTotal / current.Matches, MidpointRounding.ToEven) : 0f;
    }
}
