using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The ball of a scenario: the ball's tracks and the prop (a spline path) spawned with it.</summary>
public sealed class ScenarioBallBinding : IScenarioBinding
{
    /// <summary>The prop spawned beside the ball; its first spline guides the ball's follower.</summary>
    public string? ballTemplate;
    public List<string> ownTracks = [];
    public string template = "";

    public List<string> OwnTracks => ownTracks;

    public string Template => template;

    public void SetTemplate(string value) => template = value ?? "";
}

/// <summary>A prop: tracks bound to its object and tracks bound to its first child.</summary>
public sealed class ScenarioActorBinding : IScenarioBinding
{
    public List<string> ownTracks = [];
    public List<string> childTracks = [];
    public string template = "";

    public List<string> OwnTracks => ownTracks;

    public string Template => template;
}

/// <summary>The keeper: tracks of the actor and tracks of the keeper's model, dressed for one side.</summary>
public sealed class ScenarioGoalkeeperBinding : IScenarioBinding
{
    public List<string> ownTracks = [];
    public List<string> modelTracks = [];
    public TeamSide side = TeamSide.Away;
    public string template = "";

    public List<string> OwnTracks => ownTracks;

    public string Template => template;

    public void AddModelTrack(string track) => modelTracks.Add(track);

    public void SetSide(TeamSide value) => side = value;

    public void SetTemplate(string value) => template = value ?? "";
}

/// <summary>A footballer of one side at one position: tracks of the actor and of its model, and whether it wears a vest.</summary>
public class ScenarioTeamActorBinding : IScenarioBinding
{
    public List<string> modelTracks = [];
    public TeamSide side;
    public FootballerPosition position = FootballerPosition.Midfielder;
    public bool vest;
    public List<string> ownTracks = [];
    public string template = "";

    public List<string> OwnTracks => ownTracks;

    public string Template => template;

    public void SetTemplate(string value) => template = value ?? "";

    public void SetPosition(FootballerPosition value) => position = value;

    public void SetSide(TeamSide value) => side = value;
}

/// <summary>The player's own footballer; read like a team footballer's record.</summary>
public sealed class ScenarioPlayerActorBinding : ScenarioTeamActorBinding;

/// <summary>A virtual camera serving one shot of the camera track: what it follows and looks at, its dolly path or its parent.</summary>
public sealed class ScenarioCameraBinding : IScenarioBinding
{
    public List<string> ownTracks = [];
    public string clipName = "";
    public string template = "";
    public string? followTrack;
    public string? lookAtTrack;
    /// <summary>A pool template holding the camera path of a dolly, or null.</summary>
    public string? dollyPath;
    public string? parentTrack;
    public string? childName;
    public Vector3 localPosition;
    public Vector3 localRotation;

    public List<string> OwnTracks => ownTracks;

    public string Template => template;

    public void SetClipName(string value) => clipName = value ?? "";

    public void SetTemplate(string value) => template = value ?? "";
}
