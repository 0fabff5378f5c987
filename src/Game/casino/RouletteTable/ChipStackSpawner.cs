/*
 * Creates the pile on a new child object, sharing the caller's stack; later changes to it show
 * only after Rebuild.
 */
using Casino.Chips;

namespace Casino;

/// <summary>Makes the pile that shows a spot's chips.</summary>
public static class ChipStackSpawner
{
    public static ChipStackPile Create(Transform parent, ChipStack stack)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(stack);
        var obj = new SceneObject("ChipStack", parent);
        return obj.AddComponent(new ChipStackPile { Stack = stack });
    }
}
