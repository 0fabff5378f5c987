namespace Varlo;

// The window's template: a dimmed screen under a panel with the title, the page area and the page buttons.
public sealed partial class PayTableWindow
{
    private static readonly Colour dim = new(0, 0, 0, 170);
    private static readonly Colour panelColour = new(34, 22, 58);

    /// <summary>
    /// The pay-table popup for the popup manager's templates (shown by <see cref="Description"/>); with
    /// <paramref name="machine"/> and <paramref name="lines"/> given it shows them instead of the running machine's;
    /// <paramref name="features"/> gives the paragraphs of its features page, made when the window is shown.
    /// </summary>
    public static PopUpTemplate WindowTemplate(SlotMachineData? machine = null, LinesController? lines = null, Func<IReadOnlyList<string>>? features = null) =>
        new(Description, parent => Build(parent, machine, lines, features));

    private static PayTableWindow Build(Transform parent, SlotMachineData? machine, LinesController? lines, Func<IReadOnlyList<string>>? features)
    {
        var root = new SceneObject("PayTableWindow", parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = KitPopUps.DefaultSettings() });
        var background = UIBuild.Panel(root, "Background", dim);
        background.Rect().Stretch();
        animator.background = background.Rect();
        var panel = UIBuild.Panel(root, "Panel", panelColour, 0.04f);
        panel.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(1500f, 930f));
        animator.panel = panel.Rect();

        var window = root.AddComponent(new PayTableWindow { machine = machine, linesController = lines, features = features?.Invoke() ?? [] });
        UIBuild.Label(panel, "Title", "", 52f, new Colour(255, 214, 90)).Localize(PayTableTexts.Title).Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(1000f, 70f));
        var area = new SceneObject("Pages", panel);
        LinePatternView.TopLeft(area.AddComponent(new UIRect()), new Vector2(50f, 105f), new Vector2(1400f, 680f));
        window.pageArea = area;
        window.pageText = UIBuild.Label(panel, "Page", "", 30f, Colour.White).Place(new Vector2(0.5f, 1f), new Vector2(-150f, -60f), new Vector2(260f, 60f));
        Button(panel, "Previous", PayTableTexts.Previous, -450f, window.PrevPage);
        Button(panel, "Next", PayTableTexts.Next, 150f, window.NextPage);
        Button(panel, "Close", KitPopUpTexts.Close, 450f, window.CloseWindow);
        return window;
    }

    private static void Button(SceneObject panel, string name, string key, float x, Action clicked)
    {
        var button = UIBuild.Button(panel, name, "", 30f).Localize(key).Place(new Vector2(0.5f, 1f), new Vector2(x, -60f), new Vector2(240f, 64f));
        button.Clicked += clicked;
    }
}
