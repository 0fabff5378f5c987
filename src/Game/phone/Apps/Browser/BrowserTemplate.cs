/*
 * Builds the browser's controls in code and stores each one on the app, which then works with them
 * through its own members. Build runs once per app and leaves BuildPage behind as the app's page
 * template, so page views are made only when that delegate is called. BuildPage stacks a page's
 * blocks by passing a running height through AddBlock, which places one block and returns where
 * the next begins. Link buttons reach the browser through their page, so a page must be bound
 * before its links do anything.
 */
namespace Quarn.PhoneSystem;

/// <summary>The browser's screen: back, the address field, go and home along the top, the pages under them.</summary>
public static class BrowserTemplate
{
    private const float BarHeight = 60f;
    private const float PageWidth = 372f;

    private static readonly Colour pageTint = new(236, 240, 244);
    private static readonly Colour ink = new(28, 34, 44);
    private static readonly Colour linkTint = new(52, 112, 200);
    private static readonly Colour defaultAccent = new(40, 90, 150);

    public static void Build(BrowserApp app)
    {
        var body = PhoneAppTemplates.Screen(app.SceneObject, "UI/Phone/Browser/Title");
        app.BackButton = UIBuild.Button(body, "Back", "<", 28).Place(Vector2.Zero, new Vector2(36, 30), new Vector2(48, 52));
        app.AddressField = UIWidgets.InputField(body, "Address", "", 20).Place(Vector2.Zero, new Vector2(174, 30), new Vector2(220, 52));
        app.AddressField.Placeholder?.Localize("UI/Phone/Browser/Address");
        app.GoButton = UIBuild.Button(body, "Go", "", 20).Localize("UI/Phone/Browser/Go").Place(Vector2.Zero, new Vector2(315, 30), new Vector2(52, 52));
        app.HomeButton = UIBuild.Button(body, "Home", "", 18).Localize("UI/Phone/Browser/Home").Place(Vector2.Zero, new Vector2(374, 30), new Vector2(58, 52));
        var container = UIBuild.Panel(body, "Pages", pageTint, 0.04f);
        // The pages start 68 units down (the 60 of the bar plus a gap of 8), so they keep clear of
        // the controls above.
        container.Rect().Stretch().SetOffsets(new Vector2(12, BarHeight + 8), new Vector2(-12, -8));
        app.PageContainer = container;
        app.PageTemplate = BuildPage;
    }

    /// <summary>A page's view: its blocks top to bottom, each link a button that submits its address.</summary>
    public static BrowserPage BuildPage(SceneObject container, BrowserPageAsset asset)
    {
        var root = new SceneObject("Page " + asset.Address, container.Transform);
        root.AddComponent(new UIRect()).Stretch();
        var page = root.AddComponent(new BrowserPage());
        // A colour that cannot be parsed as hex, such as one left out of the content, gives the
        // default accent.
        var accent = Colour.TryParseHex(asset.Colour, out var parsed) ? parsed : defaultAccent;
        float y = 0f;
        foreach (var block in asset.Blocks ?? [])
            y = AddBlock(root, page, block, accent, y);
        // The view starts hidden and unbound: Show makes it visible, and Bind gives it the browser
        // its links submit to.
        root.SetActive(false);
        return page;
    }

    // Places the block under the last one and returns the new bottom.
    private static float AddBlock(SceneObject root, BrowserPage page, BrowserPageBlock block, Colour accent, float top)
    {
        // Each case centres its block at an offset from top and returns the bottom plus a gap. A
        // banner, a heading and a link starting from 0 give 132, then 178, then 236.
        switch (block.Style)
        {
            case BrowserBlockStyle.Banner:
            {
                var banner = UIBuild.Panel(root, "Banner", accent);
                banner.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, top + 60), new Vector2(PageWidth + 24, 120));
                var text = UIBuild.Label(banner, "Text", "", 32, Colour.White).Localize(block.Text);
                text.Wrap = true;
                text.SceneObject.Rect().Stretch(12f);
                return top + 132f;
            }
            case BrowserBlockStyle.Heading:
                UIBuild.Label(root, "Heading", "", 26, ink, TextAlign.Left).Localize(block.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, top + 22), new Vector2(PageWidth - 20, 36));
                return top + 46f;
            case BrowserBlockStyle.Link:
            {
                var link = PhonePanelTemplate.Tint(UIBuild.Button(root, "Link", "", 22), linkTint).Localize(block.Text);
                link.Place(new Vector2(0.5f, 0f), new Vector2(0, top + 28), new Vector2(PageWidth - 40, 48));
                // The address is fixed when the link is built, but the browser is looked up on the
                // page at the click, so Bind may come after building.
                string url = block.Url ?? "";
                link.Clicked += () => page.OpenUrl(url);
                return top + 58f;
            }
            // Takes Text and any style value without a case of its own. The box is 80 high
            // whatever the length of the text, so the next block starts 90 lower.
            default:
            {
                var text = UIBuild.Label(root, "Text", "", 20, ink, TextAlign.Left).Localize(block.Text);
                text.Wrap = true;
                text.VerticalAlign = TextVerticalAlign.Top;
                text.Place(new Vector2(0.5f, 0f), new Vector2(0, top + 42), new Vector2(PageWidth - 20, 80));
                return top + 90f;
            }
        }
    }
}
