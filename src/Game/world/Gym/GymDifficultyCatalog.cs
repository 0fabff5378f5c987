namespace GymSystem;

/// <summary>The authored difficulties of the three gym machines, each list in tab order.</summary>
public sealed class GymDifficultyCatalog
{
    public const string ResourcePath = "gym/GymDifficulties";

    public List<TreadmillDifficulty> treadmill = [];

    public List<DumbbellDifficulty> dumbbell = [];

    public List<SkippingRopeDifficulty> skippingRope = [];

    public IEnumerable<MinigameDifficulty> All => [.. treadmill, .. dumbbell, .. skippingRope];

    /// <summary>The catalogue with every broken difficulty left out and logged; an empty one when the file cannot be read.</summary>
    public static GymDifficultyCatalog Load()
    {
        var catalogue = Resources.Load<GymDifficultyCatalog>(ResourcePath) ?? new GymDifficultyCatalog();
        catalogue.treadmill.RemoveAll(Broken);
        catalogue.dumbbell.RemoveAll(Broken);
        catalogue.skippingRope.RemoveAll(Broken);
        return catalogue;
    }

    private static bool Broken(MinigameDifficulty? difficulty)
    {
        string? problem = difficulty is null ? "An empty entry." : difficulty.Problem();
        if (problem != null)
            Log.Error($"'{ResourcePath}': {problem} The difficulty is left out.");
        return problem != null;
    }
}
