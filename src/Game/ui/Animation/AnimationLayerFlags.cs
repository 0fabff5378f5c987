/*
 * Records which of the eight layer slots a partial-body animation uses, as one boolean field per
 * slot so that the library file can set them by name. Code that builds an entry marks slots
 * through Of, and the players read them back by number through the indexer. Both number slots from
 * 1 and throw outside 1 to 8.
 */
namespace UI.Animation;

/// <summary>Which of the eight layer slots (1 to 8) a partial-body animation plays on.</summary>
public sealed class AnimationLayerFlags
{
    /// <summary>
    /// Raising this alone adds no slot: the fields, both switches and Any each list the eight slots
    /// by hand.
    /// </summary>
    public const int SlotCount = 8;

    public bool layer1;
    public bool layer2;
    public bool layer3;
    public bool layer4;
    public bool layer5;
    public bool layer6;
    public bool layer7;
    public bool layer8;

    /// <summary>Flags marking <paramref name="slots"/> (each 1 to 8).</summary>
    public static AnimationLayerFlags Of(params ReadOnlySpan<int> slots)
    {
        var flags = new AnimationLayerFlags();
        // Of(3, 5, 3) sets layer3 and layer5, the repeat changing nothing; no slots at all gives
        // flags with none marked.
        foreach (int slot in slots)
        {
            switch (slot)
            {
                case 1: flags.layer1 = true; break;
                case 2: flags.layer2 = true; break;
                case 3: flags.layer3 = true; break;
                case 4: flags.layer4 = true; break;
                case 5: flags.layer5 = true; break;
                case 6: flags.layer6 = true; break;
                case 7: flags.layer7 = true; break;
                case 8: flags.layer8 = true; break;
                default: throw new ArgumentOutOfRangeException(nameof(slots), slot, $"Layer slots are numbered 1 to {SlotCount}.");
            }
        }

        return flags;
    }

    /// <summary>Whether slot <paramref name="slot"/> (1 to 8) is marked.</summary>
    public bool this[int slot] => slot switch
    {
        1 => layer1,
        2 => layer2,
        3 => layer3,
        4 => layer4,
        5 => layer5,
        6 => layer6,
        7 => layer7,
        8 => layer8,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, $"Layer slots are numbered 1 to {SlotCount}."),
    };

    /// <summary>Whether any slot is marked.</summary>
    public bool Any => layer1 || layer2 || layer3 || layer4 || layer5 || layer6 || layer7 || layer8;
}
