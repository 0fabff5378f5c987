namespace Varlone;

/// <summary>A window move: where to, over how long; <see cref="useTarget"/> moves in onto the animator's target.</summary>
public sealed class MoveAnimSettings : Varlo.MoveSettings
{
#pragma warning disable IDE1006 // named as the template's record field it stands for
    public bool useTarget
    {
        get => useTargetRect;
        set => useTargetRect = value;
    }
#pragma warning restore IDE1006
}
