namespace UI.Tutorial;

/// <summary>The lockable systems the worlds place lock agents for, by the names the tutorials' steps list as usable.</summary>
public static class TutorialSystems
{
    /// <summary>The home's front door, the way out to the map.</summary>
    public const string HomeDoor = "HomeDoor";

    public const string Bed = "Bed";

    /// <summary>Every machine of the gym.</summary>
    public const string GymMachine = "GymMachine";

    /// <summary>The gym's corner button back to the map.</summary>
    public const string GymExit = "GymExit";

    /// <summary>Before a map point's id (the name after "MapPoint_"): "MapPointGym".</summary>
    public const string MapPointPrefix = "MapPoint";

    public static string MapPoint(string pointId) => MapPointPrefix + pointId;
}
