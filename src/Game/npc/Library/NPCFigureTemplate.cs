namespace util.NPCSystem;

/// <summary>
/// How one NPC body looks, as a figure of primitives: the library registers each under <see cref="PathOf"/> its name,
/// where pools and records name it, and the NPC's body is built from it.
/// </summary>
public sealed class NPCFigureTemplate
{
    public const string PathPrefix = "NPC/Figures/";

    public string name = "";

    /// <summary>"male" or "female": the idle animations a station plays follow it.</summary>
    public string gender = "male";

    /// <summary>Standing height in metres.</summary>
    public float height = 1.75f;

    public string skin = "#E0B48C";

    public string hair = "#3A2A1E";

    public string top = "#3C78BE";

    public string bottom = "#2A2A34";

    /// <summary>What the figure wears: "casual", "kit" (the club's colours over the top), "work", "sport" or "smart".</summary>
    public string outfit = "casual";

    public static string PathOf(string figureName) => PathPrefix + figureName;
}
