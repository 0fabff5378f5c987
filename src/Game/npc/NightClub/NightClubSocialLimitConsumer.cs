using Managers;
using NPCWorldGeneratorSystem;
using TimeSystem;

namespace NPCBehaviorSystem.Night_Club_Systems;

/// <summary>
/// Spends one of the day's gains of the NPC standing at <see cref="station"/>; wired to scene events, such as each
/// gain of a continuous social-score worker, so that the routine stops when the day's gains are spent.
/// </summary>
public sealed class NightClubSocialLimitConsumer : Component
{
    public NpcStationMarker? station;

    /// <summary>The configuration the count is seeded from; the content's by default.</summary>
    public NightClubSocialLimitConfig? config;

    private IDataContainerManager? dataContainers;
    private ITimeManager? clock;

    public void Consume()
    {
        dataContainers ??= ServiceLocator.Get<IDataContainerManager>();
        clock ??= ServiceLocator.Get<ITimeManager>();
        if (dataContainers is null || station?.SceneObject.GetComponentInChildren<NpcController>()?.Record?.id is not { Length: > 0 } id)
            return;
        NightClubAllowance.Consume(dataContainers, id, clock?.GetCurrentTime() ?? DateTime.MinValue, config ?? NightClubSocialLimitConfig.Current);
    }
}
