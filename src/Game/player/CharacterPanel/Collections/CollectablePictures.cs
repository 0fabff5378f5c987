using InventorySystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>The two pictures of a collectable: found (its icon) and hidden (a dark card with a question mark).</summary>
public static class CollectablePictures
{
    public const string Label = "collectable";

    public static readonly UISprite Hidden = new("CollectableHidden")
    {
        Fill = new Colour(44, 52, 64),
        Roundness = 0.2f,
        Outline = new Colour(90, 100, 116),
        Label = "?",
        LabelColour = new Colour(150, 162, 176),
    };

    /// <summary>Whether the item is one of the world's collectables.</summary>
    public static bool IsCollectable(ItemData? item) => item?.HasLabel(Label) == true;

    public static UISprite Found(ItemData item) => ItemIcons.For(item);
}
