namespace Varlo;

/// <summary>How a <see cref="LampsController"/> blinks its lamps.</summary>
public enum LampsFlashMode
{
    Random = 0,
    All = 1,
    Sequence = 2,
    NoneEnabled = 3,
    NoneDisabled = 4,
}
