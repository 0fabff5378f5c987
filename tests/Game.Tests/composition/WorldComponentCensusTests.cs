using Engine.Scenes;
using Engine.Testing;
using Game.Tests.World;
using Managers;
using TimeSave;

namespace Game.Tests.Composition;

/// <summary>
/// The components the town is made of are met by a player: every one is placed by a world's builder (or by what a
/// career puts into its worlds), or is one that only code makes while the game runs.
/// </summary>
public sealed class WorldComponentCensusTests
{
    private static readonly string[] townWorlds =
    [
        SceneNames.MapScene, SceneNames.GymScene, SceneNames.BarScene, SceneNames.CasinoScene, SceneNames.TrainingArea,
        SceneNames.StadiumScene, SceneNames.GarageScene, SceneNames.HomeScene,
    ];

    // The components of the town's worlds, screens, stations and props.
    private static readonly string[] townParts =
    [
        "GroundSpawner", "MessengerTestSender", "LegacyTextConverter", "SaveSlotEntry", "SaveSlotMenu",
        "MainMenuSubPanel", "UiAttachment", "SpriteFollowRect", "HudStatList", "HudStatRow", "DeleteSaveButton",
        "MainMenuPanelSwitch", "SaveSlotListItem", "RagdollParts", "StatIcon", "StatLine", "CharacterPanel",
        "PelvisAnchor", "BoneRebinder", "PooledParticleEffect", "PlaySoundTask", "SkinnedBoundsSetter", "NavPathLine",
        "PathLineSegment", "PathLineSwitchWorker", "ReminderBoardHider", "WorldTextLabel", "ClickToMoveAgent",
        "NpcDataLists", "WeightedStationSpawner", "EscapeQuitHandler", "SceneIndexLoader", "TimelinePlayer",
        "HourDial", "ParticleDespawner", "ParticleSelfDespawner", "EnableHook", "HoverGroup", "HoverHighlight",
        "HoverItem", "ImageFillTimer", "OffscreenTargetIndicator", "PercentFillText", "PercentFillView",
        "PercentLabel", "ProgressBarPercent", "RandomImageFlicker", "RandomSpriteImage", "StorePageButton",
        "ValueLabel", "UiToggle", "CurveLineGraphic", "DateTimeLabel", "DragScrollView", "FloatingTextTweened",
        "PercentTransformLabel", "ProgressFillLabel", "ProgressFillLabelB", "ProgressFillLabelLegacy",
        "RandomImagePulse", "RectPercentLabel", "SlideFadeIn", "FeedbackBadge", "TweenedCounterText", "UITesterPanel",
        "UIDebugLabel", "AspectFieldOfView", "MouseAxisRotator", "MouseLookCamera", "ScrollZoomCamera",
        "ObjectSetToggler", "ChanceEventTrigger", "TextLabelSetter", "InputToggledCanvas", "WorldTimeScaleReset",
        "WorldLifecycleEventRelay", "CustomGraphic", "DateHintPopup", "HoverHandler", "PersistentObject",
        "PlatformItemGranter", "StorePageLink", "TimedUiRoutine", "UiHelperB", "UiSequence", "VersionLabel",
        "HoldObjectWorker", "PoseEnterWorker", "PlayerHoldSockets", "MusicPlayerStation", "OrthographicWorldCamera",
        "GoalkeeperStateHook", "OwnedPickupFilter", "AchievementProgressWorker", "ActivateObjectsWorker",
        "ActivateStateWorker", "AddTimeWorker", "ApplyEffectWorker", "ApplyModifierEffectWorker",
        "CameraProfileWorker", "ClockSpeedWorker", "DeactivateObjectsWorker",
        "DestroyChildrenWorker", "DisableColliderWorker", "EffectCleanupWorker", "EventReturnWorker",
        "ExitGroupBranchWorker", "GroupBranchWorker", "HighlightWorker", "ItemDespawnWorker", "ItemSpawnWorker",
        "LogWorker", "ModelStateResetWorker", "ModelStateWorker", "MoneyCheckWorker", "MoveHandChildrenWorker",
        "NotificationWorker", "PartialAnimWorker", "ParticleWorker", "PauseClockWorker", "PoseAnimStopWorker",
        "PoseAnimWorker", "PoseExitWorker", "QuestSignalStringWorker", "QuestSignalWorker", "RemoveEffectWorker",
        "ResumeClockWorker", "SkipMinutesWorker", "SleepWorker", "SoundCueWorker", "SuspendSavingWorker",
        "TeamShirtWorker", "TimeScaleWorker", "TutorialTriggerWorker", "WorldLoadWorker", "FadeWorker",
        "FadeSequenceWorker", "DelayedWorkerRunner", "PoseStationWorker", "ShowerWorker", "TimeCheckAction",
        "HoldAction", "MultiPartToggleAction", "RevealPanelAction", "FameEffectAction", "SpinBehaviour",
        "ObstacleSensor", "TimelinePlayTrigger", "PingPongMarkerMover", "DecayMarkerMover", "OscillatingMarkerMover",
        "TwoClipSoundPlayer", "MasterSlaveAudioSync", "AudioPlaylistPlayer", "SyncedClipCyclePlayer",
        "SyncedRandomClipStarter", "FootstepSurface", "TimedCleanable", "InstantCleanable", "PendingCleanable",
        "Cleaner", "PendingCleanableCleaner", "CleaningMarker", "ButtonListenerCleaner", "DashboardCycleAnimator",
        "DecorationItemMarker", "LoopingImageFill", "LoopingSliderFill", "PropAnimationPlayer", "RandomSpeedImageFill",
        "TriggeredPhysicsRelease", "PlacedItemContainer", "Rotator", "FollowTransform", "CountUpLabel",
        "RandomClipPlayer", "AnimationBurstRepeater", "AnimatorFrameSetter", "SpriteBlinker",
        "TGUtilsMaterialInstance", "WorldRotationLock", "SocialMediaPostTemplate", "ScenarioEventHooks",
        "ScenarioPropActor", "BallLookAtRig", "PlatformItemGrantWorker", "FindUIRebuild", "FormationBox",
        "LoopClipPlayer", "TorqueTestMover", "FirstPersonTestController", "DebugPropertyLogger", "RandomNumberLabel",
        "FrameCounterLabel", "FootballUISystem", "LogWindowToggle", "TestViewSwitcher",
    ];

    // Made only by code while the game runs: a popup's options, a stat change's floating text, a graph task, the
    // social feed's post records, the phone chat's bubble rows (its typing fill), made as a thread's lines come in,
    // and the developer screens their switches build.
    private static readonly string[] madeAtRunTime =
    [
        "UiToggle", "PlaySoundTask", "SocialMediaPostTemplate", "FloatingTextTweened", "MessengerTestSender",
        "UITesterPanel", "UIDebugLabel", "SceneIndexLoader", "ProgressFillLabelLegacy",
    ];

    // Not placed, for what the engine layer does not have: the three helpers work on skinned meshes (bones, root bone
    // and bounds of a skinned renderer) and the figures here are rigid parts hung on bones; the material instance's
    // colours are set by animation curves on a material, and the engine's clips move transforms only. The census
    // fails on one that finds its place, so the list only shrinks.
    private static readonly string[] notPlaceable =
    [
        "PelvisAnchor", "BoneRebinder", "SkinnedBoundsSetter", "TGUtilsMaterialInstance",
    ];

    [Fact]
    public void EveryPartOfTheTownIsPlacedInAWorldOrMadeOnlyAtRunTime()
    {
        var placed = PlacedTypes();

        Assert.DoesNotContain(madeAtRunTime, placed.Contains); // then it is placed after all: move it out of that list
        Assert.DoesNotContain(notPlaceable, placed.Contains); // placed now: take it off the list
        var unaccounted = townParts.Where(t => !placed.Contains(t) && !madeAtRunTime.Contains(t) && !notPlaceable.Contains(t));
        Assert.Empty(unaccounted);
    }

    /// <summary>Every component type placed by building each registered scene on its own, then by a career walking the town.</summary>
    internal static HashSet<string> PlacedTypes()
    {
        var placed = new HashSet<string>(StringComparer.Ordinal);
        List<string> names;
        using (var probe = HeadlessHost.Create())
        {
            GameScenes.RegisterAll(probe.Scenes);
            names = [.. probe.Scenes.RegisteredNames];
        }

        foreach (string name in names)
        {
            using var host = HeadlessHost.Create();
            GameScenes.RegisterAll(host.Scenes);
            host.Scenes.LoadAsync(name, LoadSceneMode.Single);
            host.Step(3);
            Collect(host, placed);
        }

        using var town = TownCareer.StartInHome();
        Collect(town.Host, placed);
        var now = town.Clock.GetCurrentTime();
        town.Clock.SetTime(now.Date.AddHours(now.Hour < 20 ? 20 : 44)); // the evening, when every door of the town is open
        foreach (string world in townWorlds)
        {
            town.SwitchTo(world);
            town.Host.Step(5);
            Collect(town.Host, placed);
        }

        // The templates worlds and services build on demand, each once into a scene of its own.
        var scratch = new SceneObject("Census", town.Host.Scenes.CreateScene("Census"));
        foreach (string path in Engine.Resources.Resources.TemplatePaths.ToList())
        {
            if (Engine.Resources.Resources.Instantiate(path, scratch) is { } built)
            {
                foreach (var component in built.GetComponentsInChildren<Component>(includeInactive: true))
                    placed.Add(component.GetType().Name);
            }
        }

        return placed;
    }

    private static void Collect(HeadlessHost host, HashSet<string> placed)
    {
        foreach (var scene in host.Scenes.Loaded.Append(host.Scenes.KeptAcrossLoads))
        {
            foreach (var component in scene.GetComponents<Component>(includeInactive: true))
            {
                placed.Add(component.GetType().Name);
                if (component is Engine.Animation.Animator { Controller: { } controller })
                    AddStateBehaviours(controller, placed);
            }
        }
    }

    // The hooks an animator's states carry are placed with the animator.
    private static void AddStateBehaviours(Engine.Animation.AnimatorController controller, HashSet<string> placed)
    {
        foreach (var state in controller.Layers.SelectMany(l => l.States))
        {
            foreach (var create in state.Behaviours)
                placed.Add(create().GetType().Name);
        }
    }
}
