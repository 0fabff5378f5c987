using Managers;

namespace QuestSystem;

/// <summary>The quests: for now, only their console commands.</summary>
public sealed class QuestsModule : IGameModule
{
    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(QuestsConsoleCommands)];
}
