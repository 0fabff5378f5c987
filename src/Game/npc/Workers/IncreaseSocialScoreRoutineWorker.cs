using Managers;
using NPCBehaviorSystem.Night_Club_Systems;
using NPCBehaviorSystem.Utilities;
using NPCWorldGeneratorSystem;
using TimeSystem;
using UI;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;
using util.NPCSystem;

namespace NPCBehaviorSystem.Workers;

/// <summary>
/// Raises the social score of the NPC at its station while the player uses it: once per use, or (continuous) every
/// <see cref="interval"/> seconds of game time until stopped. Both need gains left for the day under the NPC's id in
/// <see cref="LimitContainer"/> (<see cref="NightClubAllowance"/>); with none left the player is told, unless the score
/// is already full. The routine spends no gains itself: a consumer wired to <see cref="onGain"/> does.
/// </summary>
public sealed class IncreaseSocialScoreRoutineWorker : Component, IStateWorker
{
    public const string LimitContainer = NightClubAllowance.ContainerName;
    public const string DailyLimitKey = "Requirements/NPCActions/DailySocialLimit";

    public NpcStationMarker? station;
    public bool continuous;
    public float interval = 2f;
    public readonly SceneEvent onGain = new();
    public float amount = 2f;
    public bool showPopup;
    public List<SceneObject> followUpObjects = [];

    private NPCRecord? record;
    private IDataContainerManager? containers;
    private IPlayerController? player;
    private IInteractionState? interactionState;
    private float untilGain;

    public NpcController? Npc { get; private set; }

    public bool IsRoutineRunning { get; private set; }

    /// <summary>Whether the last gain of the routine found gains left.</summary>
    public bool RoutineAllowed { get; private set; }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        this.interactionState = interactionState;
        Work();
    }

    public void Work()
    {
        containers ??= ServiceLocator.Get<IDataContainerManager>();
        Npc = station?.SceneObject.GetComponentInChildren<NpcController>();
        // The NPC seated now: a date's station seats a different one from date to date.
        if (Npc?.Record is { } seated)
            record = seated;
        if (containers is null || record?.social is not { } social)
            return;
        // Below nothing counts as spent: a count gone negative must not grant gains without end.
        if (NightClubAllowance.Remaining(containers, record.id, NightClubSocialLimitConfig.Current) <= 0)
        {
            if (social.socialScore < 100f)
                MessageToast.ShowText(DailyLimitKey);
            return;
        }

        if (continuous)
        {
            IsRoutineRunning = true;
            untilGain = interval;
            return;
        }

        social.AddSocialScore(amount);
        record.RaiseChanged();
        NightClubAllowance.Consume(containers, record.id, ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? DateTime.MinValue, NightClubSocialLimitConfig.Current);
        ShowPopup(social.socialScore);
        RunFollowUps();
    }

    public void StopRoutine() => IsRoutineRunning = false;

    // Game time, so a paused game earns nothing; the routine does not spend the day's gains, it stops when none are left.
    protected override void Update()
    {
        if (!IsRoutineRunning)
            return;
        untilGain -= Time.Delta;
        if (untilGain > 0f)
            return;
        untilGain += interval;
        if (record?.social is not { } social || containers is null)
        {
            StopRoutine();
            return;
        }

        social.AddSocialScore(amount);
        ShowPopup(social.socialScore);
        if (onGain.HasListeners)
            onGain.Invoke();
        if (NightClubAllowance.Remaining(containers, record.id, NightClubSocialLimitConfig.Current) > 0)
        {
            RoutineAllowed = true;
            RunFollowUps();
        }
        else
        {
            StopRoutine();
            RoutineAllowed = false;
        }
    }

    protected override void OnDisable() => StopRoutine();

    // Each gain of either mode: no interaction controller shows the routine's gains, so the worker does.
    private void ShowPopup(float score)
    {
        if (showPopup && Npc?.SceneObject.GetComponentInChildren<SocialScorePopup>(includeInactive: true) is { } popup)
            popup.Show(amount, score);
    }

    private void RunFollowUps()
    {
        foreach (var obj in followUpObjects)
        {
            if (obj.GetComponent<IStateWorker>() is { } worker)
                worker.Execute(player, interactionState);
        }
    }
}
