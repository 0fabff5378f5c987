using Engine.Rendering;

namespace FootballSystem;

/// <summary>A club's coach.</summary>
public sealed class Coach
{
    private Sprite? portrait;

    public Coach()
    {
    }

    public Coach(string id, string name)
    {
        Id = id;
        Name = name;
    }

    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string? PortraitFile { get; set; }

    /// <summary>The portrait, looked up once and kept.</summary>
    public Sprite? GetPortrait() => portrait ??= FootballImages.Lookup(PortraitFile, FootballImages.DefaultCoachPortrait);
}
