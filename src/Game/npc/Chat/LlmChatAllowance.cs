using DialogNetwork;
using Managers;
using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>
/// The free conversations all NPCs share: at most <see cref="MaxChats"/>, one more every <see cref="RefillPeriod"/> of
/// real time, so the allowance also refills while the game is closed. Ask <see cref="CanChat"/> before <see cref="Consume"/>.
/// </summary>
public static class LlmChatAllowance
{
    public const int MaxChats = 7;

    /// <summary>A setting of the chat service (<see cref="NpcAiSettings.ChatRefillPeriod"/>), 30 seconds unless set.</summary>
    public static TimeSpan RefillPeriod => NpcAiSettings.Current.ChatRefillPeriod;

    /// <summary>The record of the loaded career, created full when the file lacks it; null when no career is loaded.</summary>
    public static LlmChatAllowanceData? GetData()
    {
        if (ServiceLocator.Get<IDataManager>()?.GetContainer(NPCSaveContainer.ContainerId) is not NPCSaveContainer container)
        {
            LogChannel.Warning(NPCRecord.LogChannelName, $"The chat allowance is asked for with no {NPCSaveContainer.ContainerId} loaded.");
            return null;
        }

        if (container.GetEntry<LlmChatAllowanceData>(nameof(LlmChatAllowanceData)) is { } data)
            return data;
        container.SeedDefaults();
        return container.GetEntry<LlmChatAllowanceData>(nameof(LlmChatAllowanceData));
    }

    public static void Refill()
    {
        if (GetData() is { } data && data.Refill(GameDateStamp.GetDateTime()))
            Save(data);
    }

    /// <summary>Refills, then whether a chat may start.</summary>
    public static bool CanChat()
    {
        Refill();
        return GetData()?.remainingChats > 0;
    }

    public static void Consume()
    {
        if (GetData() is not { } data)
            return;
        data.Consume(GameDateStamp.GetDateTime());
        Save(data);
    }

    // Started and not awaited: a failed save keeps the record in memory and is reported by the save system.
    private static void Save(LlmChatAllowanceData data)
    {
        data.Update();
        _ = ServiceLocator.Get<IDataManager>()?.SaveContainerAsync(NPCSaveContainer.ContainerId);
    }
}
