using Casino.Chips;
using WorldSetupSystem;

namespace Casino;

/// <summary>A <see cref="ChipStack"/> as chip discs, largest at the bottom, each in its denomination's colour.</summary>
public sealed class ChipStackPile : Component
{
    public const float ChipDiameter = 0.045f;
    public const float ChipHeight = 0.008f;

    private readonly List<SceneObject> chips = [];

    public ChipStack Stack { get; init; } = new();

    public IReadOnlyList<SceneObject> Chips => chips;

    /// <summary>The colour of the chip of denomination index <paramref name="index"/>: 1, 5, 10, 25, 50, 100.</summary>
    public static Colour ChipColour(int index) => index switch
    {
        0 => new Colour(235, 235, 228),
        1 => new Colour(200, 40, 40),
        2 => new Colour(40, 80, 200),
        3 => new Colour(30, 150, 70),
        4 => new Colour(235, 140, 30),
        _ => new Colour(30, 30, 34),
    };

    /// <summary>Makes the discs again from the stack's chips.</summary>
    public void Rebuild()
    {
        foreach (var chip in chips)
            SceneObject.Destroy(chip);
        chips.Clear();
        var pile = Stack.Chips;
        for (int i = 0; i < pile.Count; i++)
        {
            var at = new Vector3(0f, (i + 0.5f) * (ChipHeight + 0.001f), 0f);
            chips.Add(WorldScene.Shape(Transform, "Chip" + ChipDenominations.Values[pile[i]], Primitive.Cylinder, at,
                new Vector3(ChipDiameter, ChipHeight, ChipDiameter), ChipColour(pile[i])));
        }
    }
}
