/*
 * Carries a coach's id, name and portrait file name, puts the id through the save check's
 * not-empty rule, and finds the portrait on demand.
 */
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>A club's coach.</summary>
public sealed class Coach : ISaveChecked
{
    /// <summary>
    /// Filled by the first lookup that finds a picture; a null result is looked up again, and
    /// changing PortraitFile later does not clear it.
    /// </summary>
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

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
    }

    /// <summary>The portrait, looked up once and kept.</summary>
    public Sprite? GetPortrait() => portrait ??= FootballImages.Lookup(PortraitFile, FootballImages.DefaultCoachPortrait);
}
