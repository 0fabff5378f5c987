using AchievementSystem;
using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using UI.Audio;
using util.NPCSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The place of a world where a date sits. When a date starts it seats the dated NPC at its NPC station and the
/// player at <see cref="playerSeat"/>, plays the date music, applies the date's effect, puts the player into date
/// mode and offers the date versions of its objects instead of the ordinary ones; the date's end undoes all of it.
/// </summary>
public sealed class DateStation : Component, IInGameWorldListener
{
    public List<DateObjectPair> pairs = [];

    /// <summary>The NPC being dated; null when no date runs here.</summary>
    public NPCRecord? dateNpc;

    public INpcWorldManager? npcWorld;
    public INpcDateService? dateService;
    public INPCManager? npcManager;
    public IAudioManager? audioService;
    public EffectManager? effects;

    /// <summary>The NPC station the dated NPC is placed at.</summary>
    public NpcStationMarker? station;

    /// <summary>Where the player sits (or stands) for the date, facing the NPC; the player stays put without one.</summary>
    public Transform? playerSeat;

    /// <summary>The date music: the name of the audio source it plays on and the clip.</summary>
    public string dateMusic = "";

    /// <summary>The effect a date gives the player while it runs; a copy is applied.</summary>
    public PlayerEffect? dateEffect;

    public PlayerEffect? appliedEffect;

    /// <summary>Puts the seated player into date mode as the date starts.</summary>
    public DateModeWorker? dateModeWorker;

    public PlayerController? playerController;

    // Degrees down from level: a standing player's eyes meet a seated date's across the table.
    private const float SeatTilt = 12f;

    private bool subscribed;

    /// <summary>A date started here and has not ended.</summary>
    public bool HostsDate { get; private set; }

    /// <summary>The dated NPC standing at <see cref="station"/>, or null.</summary>
    public NpcController? DateNpcController =>
        station != null && npcWorld?.GetGenerator()?.ControllerAt(station) is { } controller && controller.Record?.id == dateNpc?.id ? controller : null;

    public void OnWorldInitialize()
    {
        npcWorld = ServiceLocator.Get<INpcWorldManager>();
        dateService = ServiceLocator.Get<INpcDateService>();
        npcManager = ServiceLocator.Get<INPCManager>();
        audioService = ServiceLocator.Get<IAudioManager>();
        effects = ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager;
    }

    public void OnWorldConstruct()
    {
        if (dateService != null && !subscribed)
        {
            dateService.DateStarted += OnDateStarted;
            dateService.DateEnded += OnDateEnded;
            subscribed = true;
        }

        RefreshPairs();
    }

    public void OnWorldDeconstruct()
    {
        Unsubscribe();
        StopMusic();
        // Only a date that runs here ends with this world: a date just stored for another world (or for this one,
        // reloaded) has not started yet and must survive the switch.
        if (HostsDate)
            dateService?.EndDate();
        HostsDate = false;
        RemoveEffect();
    }

    /// <summary>Offers the date objects while a date runs and the ordinary ones otherwise.</summary>
    public void RefreshPairs() => RefreshPairs(dateService?.IsDateActive() == true);

    private void RefreshPairs(bool onDate)
    {
        foreach (var pair in pairs)
        {
            pair.normalObject?.SetInteractable(!onDate);
            if (pair.dateObject is not { } date)
                continue;
            date.SetInteractable(onDate);
            if (date.GetComponent<NpcStationMarker>() is { } marker)
                marker.Enabled = onDate;
        }
    }

    protected override void OnDestroy() => Unsubscribe();

    // The location is not read: a station seats its date at its own place.
    private void OnDateStarted(string npcID, string locationID)
    {
        dateNpc = npcManager?.GetNpc(npcID);
        if (dateNpc != null && station != null)
        {
            npcWorld?.PlaceNpcAtStation(dateNpc, station.StationId);
            dateService?.SetStationId(station.StationId);
            DateNpcController?.SetOnDate();
        }
        else if (dateNpc is null)
        {
            LogChannel.Warning(WorkerResolver.LogChannel, $"The date's NPC '{npcID}' is not one of the town's people; nobody sits at '{station?.StationId}'.");
        }

        HostsDate = true;
        RefreshPairs();
        PlayMusic();
        RemoveEffect();
        if (dateEffect != null && effects != null)
        {
            appliedEffect = dateEffect.Clone();
            effects.ApplyEffect(appliedEffect);
        }

        if (Player() is { } player)
        {
            SeatPlayer(player);
            dateModeWorker?.Execute(ServiceLocator.Get<IPlayerManager>()?.GetPlayerController(), null);
        }

        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.FirstDate, 1);
    }

    private void OnDateEnded(string npcID)
    {
        DateNpcController?.ClearOnDate();
        HostsDate = false;
        dateNpc = null;
        // Raised before the service clears its record: the record still shows the date.
        RefreshPairs(onDate: false);
        StopMusic();
        RemoveEffect();
        Player()?.EndDateMode();
    }

    private PlayerController? Player() =>
        playerController ??= ServiceLocator.Get<IPlayerManager>()?.GetPlayerController()?.GetController();

    // The view turns with the body: the first-person camera's pan drives the body's facing, so both are set.
    private void SeatPlayer(PlayerController player)
    {
        if (playerSeat is null)
            return;
        var body = player.GetPlayerObject().Transform;
        body.Position = playerSeat.Position;
        body.Rotation = playerSeat.Rotation;
        if (player.GetCameraSystem()?.Profile?.virtualCamera?.GetComponent<CameraPanTilt>() is not { } look)
            return;
        var forward = playerSeat.Forward;
        look.Pan.Value = PoseEnterWorker.NormalizeAngle(MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI), look.Pan.MinValue, look.Pan.MaxValue);
        look.Tilt.Value = SeatTilt;
        look.Apply();
    }

    private void PlayMusic()
    {
        if (dateMusic.Length == 0 || audioService is null)
            return;
        StopMusic();
        audioService.TakeSource(dateMusic)?.PlayClip(dateMusic);
    }

    private void StopMusic()
    {
        if (dateMusic.Length == 0 || audioService?.FindSource(dateMusic) is not { } source)
            return;
        source.Stop();
        source.ReturnToPool();
    }

    private void RemoveEffect()
    {
        if (appliedEffect != null)
            effects?.RemoveEffect(appliedEffect);
        appliedEffect = null;
    }

    private void Unsubscribe()
    {
        if (!subscribed || dateService is null)
            return;
        dateService.DateStarted -= OnDateStarted;
        dateService.DateEnded -= OnDateEnded;
        subscribed = false;
    }
}
