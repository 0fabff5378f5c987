using Managers;
using SaveLoadSystem;

namespace TrainingSystem;

/// <summary>The best score of every training level by its key, one entry of the career's <c>GeneralData</c>.</summary>
public sealed class PlayerHighScores : ISaveData
{
    public string Id { get; set; } = nameof(PlayerHighScores);

    /// <summary>Every key of <see cref="HighScoreKeys.All"/> at 0 in a new table.</summary>
    public Dictionary<string, float> Scores { get; set; } = HighScoreKeys.All.ToDictionary(key => key, _ => 0f, StringComparer.Ordinal);

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);

    public void Save() => Update();
}
