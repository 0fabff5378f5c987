namespace WorldInteractionSystem;

/// <summary>On while an item stands in the decoration spot whose change event the scene wires to <see cref="OnPlacedItemChanged"/>.</summary>
public sealed class PlacedItemCheck : Component, ICheckInteractionOn
{
    public bool isOn;

    public bool IsOn() => isOn;

    public void OnPlacedItemChanged(PlacedItemArgs args) => isOn = args.IsPlaced;
}
