namespace UI.Animation;

/// <summary>Which of the eight layer slots (1 to 8) a partial-body animation plays on.</summary>
public sealed class AnimationLayerFlags
{
    public const int SlotCount = 8;

    public bool layer1;
    public bool layer2;
    public bool layer3;
    public bool layer4;
    public bool layer5;
    public bool layer6;
    public bool layer7;
    public bool layer8;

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
