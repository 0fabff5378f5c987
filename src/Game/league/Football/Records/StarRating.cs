namespace FootballSystem;

/// <summary>
/// A team rating as stars, 1 to 5 in half steps. Each band runs from its lower edge up to the next band's, so every
/// rating has a band: a 57.5 is one and a half stars, an 82.5 four and a half.
/// </summary>
public static class StarRating
{
    // (lowest rating of the band, stars), highest band first.
    private static readonly (float From, float Stars)[] bands =
    [
        (83f, 5f), (78f, 4.5f), (73f, 4f), (69f, 3.5f), (65f, 3f), (61f, 2.5f), (58f, 2f), (55f, 1.5f),
    ];

    public static float Of(float rating)
    {
        foreach (var (from, stars) in bands)
        {
            if (rating >= from)
                return stars;
        }

        return 1f; // below 55, and a rating that is not a number
    }
}
