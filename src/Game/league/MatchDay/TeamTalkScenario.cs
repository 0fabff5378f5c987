using FootbalSystem.MatchEngine;
using util.DialogSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>The team talk as a dialogue cut-scene: a short timeline that stops at its dialogue signal for the coach's voice.</summary>
public static class TeamTalkScenario
{
    public const string Name = "MatchDayTeamTalk";
    public const string CoachTrack = "CoachTrack";
    public const string VoiceTemplate = "MatchDay/CoachVoice";

    /// <summary>Where the coach stands in the dressing room; his voice is spoken from there.</summary>
    public static readonly Vector3 CoachSpot = new(0f, 0f, -1.6f);

    /// <summary>When the talk starts after the cut-scene begins, and how long the room holds after it.</summary>
    public const double TalkAt = 1d;
    public const double Duration = 2.5d;

    public static ScenarioData Build()
    {
        if (!Resources.HasTemplate(VoiceTemplate))
            Resources.RegisterTemplate(VoiceTemplate, Voice);
        var timeline = new TimelineAsset(Name) { FixedDuration = Duration };
        timeline.AddTrack(new TransformTrack(), CoachTrack).Key(0d, CoachSpot + new Vector3(0f, 1.7f, 0f));
        timeline.Markers.Add(new SignalMarker { Time = TalkAt, Signal = ScenarioDialogueTimelinePlayer.StartDialogueSignal });
        var scenario = new ScenarioData
        {
            Name = Name,
            Kind = ScenarioKind.Dialog,
            DialogueViewTrack = CoachTrack,
            Bindings = [new ScenarioActorBinding { ownTracks = [CoachTrack], template = VoiceTemplate }],
        };
        scenario.SetTimeline(timeline);
        return scenario;
    }

    private static SceneObject Voice(ObjectParent parent)
    {
        var voice = new SceneObject("CoachVoice", parent);
        voice.AddComponent(new ScenarioPropActor());
        voice.AddComponent(new DialogActor { id = DressingRoom.SpeakerId });
        voice.AddComponent(new DialogController());
        return voice;
    }
}
