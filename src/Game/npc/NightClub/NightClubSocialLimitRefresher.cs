using Managers;
using TimeSystem;
using WorldSetupSystem;

namespace NPCBehaviorSystem.Night_Club_Systems;

/// <summary>
/// Refills the night-club NPCs' daily gains while its world stands: when the world is built (the player arriving on
/// a new day) and at every minute that passes there.
/// </summary>
public sealed class NightClubSocialLimitRefresher : Component, IInGameWorldListener, ITimeChangeListener
{
    /// <summary>The limits refilled to; the content's by default.</summary>
    public NightClubSocialLimitConfig? config;

    private IDataContainerManager? dataContainers;
    private ITimeManager? clock;
    private bool subscribed;

    public void OnWorldInitialize()
    {
        dataContainers ??= ServiceLocator.Get<IDataContainerManager>();
        clock ??= ServiceLocator.Get<ITimeManager>();
        if (clock is null || subscribed)
            return;
        clock.Subscribe(this, TimeChangeTypes.Minute, listenAbove: true);
        subscribed = true;
    }

    public void OnWorldConstruct()
    {
        config ??= NightClubSocialLimitConfig.Current;
        if (clock is not null)
            OnTimeChanged(clock.GetCurrentTime());
    }

    public void OnWorldDeconstruct()
    {
        if (subscribed)
            clock?.Unsubscribe(this);
        subscribed = false;
    }

    public void OnTimeChanged(DateTime time)
    {
        if (dataContainers is not null)
            NightClubAllowance.Refill(dataContainers, config ??= NightClubSocialLimitConfig.Current, time);
    }

    protected override void OnDestroy() => OnWorldDeconstruct();
}
