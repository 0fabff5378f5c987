namespace Varlone;

/// <summary>The pattern a <see cref="LampsController"/> runs; other components write it at any time.</summary>
public enum LampsMode
{
    Random = 0,
    All = 1,
    Sequence = 2,
    NoneEnabled = 3,
    NoneDisabled = 4,
}
