namespace Varlone;

/// <summary>
/// Settles the machine's spin when the machine closes, however it closes (its exit, the world unloading, the object
/// destroyed). It stands on the machine's first child, which the engine destroys before the reels and lines, so the
/// spin is still searched on the real reels.
/// </summary>
public sealed class MachineCloser : Component
{
    public SlotController? controller;

    protected override void OnDestroy() => controller?.Settle();
}
