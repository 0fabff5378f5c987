namespace FootbalSystem.MatchEngine;

/// <summary>What a scenario is made of; the gameplay manager starts one handler per bit it finds.</summary>
[Flags]
public enum ScenarioKind
{
    /// <summary>No handler: the timeline plays and ends only by its own finish signal.</summary>
    None = 0,
    Shooting = 1,
    Minigame = 2,
    Both = Shooting | Minigame,
    Filler = 4,
    All = Shooting | Minigame | Filler,
    Dialog = 8,
}

/// <summary>The kind tests of the scenario player and the authoring view.</summary>
public static class ScenarioKindExtensions
{
    public static bool HasMinigame(this ScenarioKind kind) => (kind & ScenarioKind.Minigame) != 0;

    /// <summary>No shot, and either the filler bit or exactly a dialogue.</summary>
    public static bool IsFillerLike(this ScenarioKind kind) =>
        (kind & ScenarioKind.Shooting) == 0 && ((kind & ScenarioKind.Filler) != 0 || kind == ScenarioKind.Dialog);

    public static bool IsDialog(this ScenarioKind kind) => kind == ScenarioKind.Dialog;

    /// <summary>The shot bit, or neither the filler bit nor exactly a dialogue.</summary>
    public static bool IsShooting(this ScenarioKind kind) =>
        (kind & ScenarioKind.Shooting) != 0 || ((kind & ScenarioKind.Filler) == 0 && kind != ScenarioKind.Dialog);

    public static bool IsMinigameOrFiller(this ScenarioKind kind) =>
        (kind & ScenarioKind.Minigame) != 0 || kind == ScenarioKind.Filler || kind == ScenarioKind.Dialog;

    /// <summary>Whether the filler handler plays: the filler bit or the dialogue bit.</summary>
    public static bool UsesFillerHandler(this ScenarioKind kind) => (kind & (ScenarioKind.Filler | ScenarioKind.Dialog)) != 0;
}
