/*
 * Destroys and remakes its discs on each SetAmount, with the sizes, spacing and denomination
 * colours of ChipStackPile, so the preview lines up with a real pile.
 */
using Casino.Chips;
using WorldSetupSystem;

namespace Casino;

/// <summary>A see-through pile: the chip a click would add, shown on the hovered spot's pile.</summary>
public sealed class GhostChipStack : Component
{
    public Colour tint = new(255, 255, 255, 178);

    private readonly List<SceneObject> chips = [];

    public float Amount { get; private set; }

    /// <summary>Moves the pile to <paramref name="position"/> (world).</summary>
    public void SetHome(Vector3 position) => Transform.Position = position;

    public void Clear() => SetAmount(0f);

    public void SetAmount(float value)
    {
        foreach (var chip in chips)
            SceneObject.Destroy(chip);
        chips.Clear();
        // A negative or NaN amount fails the comparison and becomes 0.
        Amount = value > 0f ? value : 0f;
        var pile = ChipDenominations.Pile(Amount);
        for (int i = 0; i < pile.Count; i++)
        {
            var c = ChipStackPile.ChipColour(pile[i]);
            // Centres sit half a step up, then one step of 0.009 apart: 0.0045, 0.0135.
            var at = new Vector3(0f, (i + 0.5f) * (ChipStackPile.ChipHeight + 0.001f), 0f);
            // The tint scales each colour channel, rounding down (235 under a tint of 128 gives
            // 117), while alpha is the tint's own.
            chips.Add(WorldScene.Shape(Transform, "Ghost" + ChipDenominations.Values[pile[i]], Primitive.Cylinder, at,
                new Vector3(ChipStackPile.ChipDiameter, ChipStackPile.ChipHeight, ChipStackPile.ChipDiameter),
                new Colour((byte)(c.R * tint.R / 255), (byte)(c.G * tint.G / 255), (byte)(c.B * tint.B / 255), tint.A)));
        }
    }
}
