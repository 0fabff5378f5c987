using SaveLoadSystem;

namespace QuestSystem.Generators.QuestLineGenerator.Data;

/// <summary>The point budget of the period that starts on <see cref="date"/>.</summary>
public sealed class QuestLineStep
{
    public SerializableDateTime date = new();
    public int count;
}
