/*
 * Keys a manager's billboard entries; a lookup takes the first match.
 */
namespace NPCBehaviorSystem.BillboardSystem;

public enum BillboardKind
{
    None = 0,
    Slider = 1,
    SliderWithIcon = 2,
    Icon = 3,
}
