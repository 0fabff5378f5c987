namespace QuestSystem.Generators.QuestLineGenerator.Data;

/// <summary>The fixed events and the quest line's years.</summary>
public sealed class QuestLineCatalog
{
    public const string ResourcePath = "Quest System/Generator/QuestLineCatalog";

    public SaveLoadSystem.SerializableDateTime startDate = new();
    public QuestLineEntry?[] fixedEvents = [];
    public QuestLineAsset?[] years = [];

    /// <summary>The catalog; an empty one (the reason logged by the resources) when it is missing or unreadable.</summary>
    public static QuestLineCatalog Load() => Resources.Load<QuestLineCatalog>(ResourcePath) ?? new QuestLineCatalog();
}
