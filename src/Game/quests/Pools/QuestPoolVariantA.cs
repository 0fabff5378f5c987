namespace QuestSystem.QuestsPools;

/// <summary>A story quest, started only by name.</summary>
public sealed class QuestPoolVariantA : QuestPool;
