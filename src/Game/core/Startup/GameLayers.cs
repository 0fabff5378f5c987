namespace Managers;

/// <summary>
/// The object layers the game uses, one per feature, named once at start-up. The engine keeps 0-7 for its own
/// layers; the game's start at 8.
/// </summary>
public static class GameLayers
{
    /// <summary>The player's body: the interaction ray looks past it and the preview cameras never draw it.</summary>
    public const int Player = 8;

    /// <summary>Objects outlined while the player looks at them.</summary>
    public const int Outline = 9;

    /// <summary>What the preview cameras draw and their ray casts hit, and nothing else sees.</summary>
    public const int Preview = 10;

    /// <summary>A slot machine's face: only its own eye draws it, so nothing of the world comes between.</summary>
    public const int SlotMachine = 11;

    /// <summary>Every game layer with its name.</summary>
    public static readonly IReadOnlyList<(int Layer, string Name)> Table =
    [
        (Player, "Player"),
        (Outline, "Outline"),
        (Preview, "Preview"),
        (SlotMachine, "SlotMachine"),
    ];

    /// <summary>Names the game's layers in the engine's layer table.</summary>
    public static void NameAll()
    {
        foreach (var (layer, name) in Table)
            LayerMask.SetLayerName(layer, name);
    }
}
