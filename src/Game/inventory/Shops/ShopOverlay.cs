using Managers;
using Shop;

namespace InventorySystem;

/// <summary>
/// The shop overlay the HUD's money opens: where the town's counters and machines are, and an online order that opens
/// the shop window with the list <see cref="OnlineShopId"/>. Hidden (transparent, letting clicks through) until opened.
/// </summary>
public static class ShopOverlay
{
    public const string OnlineShopId = "online";

    private static readonly Vector2 size = new(720, 360);

    /// <summary>The overlay and its <see cref="ShopSystem"/> on <paramref name="hudCanvas"/>.</summary>
    public static ShopSystem Place(SceneObject hudCanvas)
    {
        ArgumentNullException.ThrowIfNull(hudCanvas);
        var root = UIBuild.Panel(hudCanvas, "ShopOverlay", new Colour(14, 20, 30, 240), out var image, 0.05f);
        image.Outline = new Colour(240, 190, 80, 120);
        root.Rect().Place(new Vector2(0.5f), Vector2.Zero, size);
        var group = root.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, Interactable = false });
        UIBuild.Label(root, "Title", "", 44, UIPalette.Text, TextAlign.Left).Localize(ShopTexts.Title).Place(Vector2.Zero, new Vector2(260, 55), new Vector2(460, 56));
        var text = UIBuild.Label(root, "Text", "", 26, UIPalette.Muted, TextAlign.Left).Localize(ShopTexts.OverlayText).Place(new Vector2(0.5f, 0f), new Vector2(0, 165), new Vector2(size.X - 60, 150));
        text.Wrap = true;
        var order = UIBuild.Button(root, "Order", "", 30).Localize(ShopTexts.OverlayOrder).Place(new Vector2(0.5f, 1f), new Vector2(0, -55), new Vector2(300, 64));
        var close = UIBuild.Button(root, "Close", "", 28).Localize(ShopTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-100, 55), new Vector2(160, 56));
        // On a holder of its own: the overlay's object goes inactive while it is hidden.
        var shop = new SceneObject("ShopSystem", hudCanvas.Transform).AddComponent(new ShopSystem { Overlay = group });
        root.SetActive(false);
        close.Clicked += shop.DisableCanvasGroup;
        order.Clicked += () =>
        {
            shop.DisableCanvasGroup();
            OrderOnline(hudCanvas.Scene);
        };
        return shop;
    }

    private static void OrderOnline(Scene scene)
    {
        if (ServiceLocator.Get<IInventoryService>()?.Stash is { } stash)
            ShopWindow.Instance(scene).Open(ShopLists.Shop(OnlineShopId), stash).Forget("opening the online shop");
    }
}
