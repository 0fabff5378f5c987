using Newtonsoft.Json;
using SaveLoadSystem;

namespace TrainingSystem;

/// <summary>The best score of every training level by its key, one entry of the career's <c>GeneralData</c>.</summary>
public sealed class PlayerHighScores : SaveRecord
{
    // Far past any level's points, distance or time.
    private const float MaxScore = 1_000_000f;

    public string Id { get; set; } = nameof(PlayerHighScores);

    /// <summary>Every key of <see cref="HighScoreKeys.All"/> at 0 in a new table.</summary>
    [JsonRequired]
    public Dictionary<string, float> Scores { get; set; } = HighScoreKeys.All.ToDictionary(key => key, _ => 0f, StringComparer.Ordinal);

    protected override string ContainerId => nameof(GeneralData);

    public void Save() => Update();

    /// <summary>The board writes only the table's own keys, and a score only when it beats the stored one, which starts at 0.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Scores is null)
            return; // a file without the table fails to read before this
        foreach (var (key, score) in Scores)
        {
            check.Known(key, HighScoreKeys.All.Contains, $"{nameof(Scores)}[{key}]", "training level");
            check.InRange(score, 0, MaxScore, $"{nameof(Scores)}[{key}]");
        }
    }
}
