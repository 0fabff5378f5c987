using Managers;
using SaveLoadSystem;

namespace TrainingSystem;

/// <summary>The career's best-score table and its board; the player service makes one at every career load.</summary>
public sealed class TrainingPointsService
{
    private PlayerHighScores table = new();

    public HighScoreBoard Board { get; private set; }

    public TrainingPointsService() => Board = new HighScoreBoard(table);

    /// <summary>Takes the career's stored table, or a new one with every key at 0 that it registers; every change is saved at once.</summary>
    public void Init()
    {
        var data = ServiceLocator.Get<IDataManager>();
        if (data?.GetContainer(nameof(GeneralData)) is null)
        {
            Log.Error("TrainingPoints: GeneralData is not loaded; best scores are kept in memory only.");
            table = new PlayerHighScores();
        }
        else if (data.GetData<PlayerHighScores>(nameof(GeneralData)) is { } stored)
        {
            table = stored;
            AddMissingKeys(stored);
        }
        else
        {
            table = new PlayerHighScores();
            table.Register();
        }

        Board = new HighScoreBoard(table);
        Board.Changed += table.Save;
    }

    // A table saved before a level existed gets that level's key, so its best score can be kept.
    private static void AddMissingKeys(PlayerHighScores stored)
    {
        stored.Scores ??= [];
        foreach (string key in HighScoreKeys.All)
            stored.Scores.TryAdd(key, 0f);
    }
}
