using Engine.Scenes;
using Managers;
using WorldSetupSystem;

namespace QuestSystem.ReminderBoard;

/// <summary>Keeps the reminder board out of sight while its world stands: hidden on construct, shown again on deconstruct.</summary>
public sealed class ReminderBoardHider : Component, IInGameWorldListener
{
    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct() => ServiceLocator.Get<IReminderBoardManager>()?.SetWorldHidden(true);

    public void OnWorldDeconstruct() => ServiceLocator.Get<IReminderBoardManager>()?.SetWorldHidden(false);
}
