namespace Varlone;

/// <summary>An icon of a machine's data: its name (the sprite drawn for it), its role, and whether the wild stands in for it.</summary>
public sealed class SlotIconInfo
{
    public const string WildRole = "wild";
    public const string ScatterRole = "scatter";

    /// <summary>The expanding symbol: landing anywhere on a reel, it fills the reel for the win search.</summary>
    public const string SpecialRole = "special";

    public string name = "";

    /// <summary>One of the roles above, or empty for an ordinary symbol.</summary>
    public string role = "";

    public bool useWildSubstitute = true;
}
