using Managers;

namespace UI.Tutorial;

/// <summary>
/// Builds the tutorial's two video pages over a world: getting around, then using things, each with its clip, the
/// pages' two dots joined by a line with the shown page's dot lit, and the button that turns from the first page to the
/// second and then starts the day.
/// </summary>
public static class TutorialPagesTemplate
{
    public const int SortOrder = 40;

    /// <summary>The line drawn from one page's dot to the next.</summary>
    public const string ConnectorPath = "Prefabs/UI/PageDotConnector";

    private const float DotSize = 18f;
    private const float DotGap = 90f;
    private const float ChainY = -134f;

    private static readonly Colour floor = new(74, 60, 46);
    private static readonly Colour wall = new(150, 140, 124);
    private static readonly Colour door = new(110, 76, 50);
    private static readonly Colour player = new(255, 214, 90);

    public static TutorialPages Build(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "TutorialPages", SortOrder);
        var root = new SceneObject("Pages", canvas.Transform);
        root.AddComponent(new UIRect()).Stretch();
        root.SetActive(false);
        UIBuild.Panel(root, "Dim", new Colour(0, 0, 0, 150)).Rect().Stretch();
        var card = UIBuild.Panel(root, "Card", new Colour(24, 30, 40), 0.06f);
        card.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 660));
        PageChain(card, 2);
        var (first, walking) = Page(card, "MovePage", TutorialTexts.MoveHeading, TutorialTexts.MoveBody, WalkToTheDoor);
        var (second, using_) = Page(card, "UsePage", TutorialTexts.UseHeading, TutorialTexts.UseBody, LookAndClick);
        LitDot(first, 0, 2);
        LitDot(second, 1, 2);
        second.SetActive(false);
        var button = UIBuild.Button(card, "NextStartButton", "", 32).Place(new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(280, 76));
        button.SceneObject.AddComponent(new UI.Layout.EventSystemSelector()); // Enter or the pad's south button turns the pages too
        var pages = root.AddComponent(new LocalizedNextStartButton { FirstPage = first, SecondPage = second, Button = button, Players = [walking, using_] });
        return canvas.AddComponent(new TutorialPages { pages = pages });
    }

    /// <summary>The line between two dots: a thin bar along the connector, stopping at the dots' edges.</summary>
    public static SceneObject BuildConnector(ObjectParent parent)
    {
        var connector = new SceneObject("Connector", parent);
        connector.AddComponent(new UIRect());
        var bar = UIBuild.Panel(connector, "Line", UIPalette.Muted, 1f);
        bar.Rect().AnchorMin = new Vector2(0f, 0.5f);
        bar.Rect().AnchorMax = new Vector2(1f, 0.5f);
        bar.Rect().SetOffsets(new Vector2((DotSize / 2f) + 4f, -2f), new Vector2(-(DotSize / 2f) - 4f, 2f));
        bar.GetComponent<UIImage>()!.RaycastTarget = false;
        return connector;
    }

    // A dot's centre on the card, from its bottom centre.
    private static Vector2 DotAt(int index, int count) => new((index - ((count - 1) / 2f)) * DotGap, ChainY);

    // The pages' dots in a row, each joined to the next by a line, over the button.
    private static void PageChain(SceneObject card, int count)
    {
        var chain = new SceneObject("PageChain", card.Transform);
        chain.AddComponent(new UIRect()).Stretch();
        for (int i = 0; i < count; i++)
        {
            var dot = UIBuild.Panel(chain, "Page" + (i + 1), UIPalette.Muted, out var face, 1f);
            face.RaycastTarget = false;
            dot.Rect().Place(new Vector2(0.5f, 1f), DotAt(i, count), new Vector2(DotSize, DotSize));
        }

        chain.AddComponent(new UI.Layout.NodeConnectorLines { ConnectorTemplate = ConnectorPath });
    }

    // The page's own dot, lit over the chain's while the page is shown.
    private static void LitDot(SceneObject page, int index, int count)
    {
        var dot = UIBuild.Panel(page, "PageDot", UIPalette.Accent, out var face, 1f);
        face.RaycastTarget = false;
        dot.Rect().Place(new Vector2(0.5f, 1f), DotAt(index, count), new Vector2(DotSize, DotSize));
    }

    private static (SceneObject Page, SceneObject Clip) Page(SceneObject card, string name, string heading, string body, Action<SceneObject, TutorialClip> frames)
    {
        var page = new SceneObject(name, card.Transform);
        page.AddComponent(new UIRect()).Stretch();
        UIBuild.Label(page, "Heading", "", 38, UIPalette.Accent).Localize(heading).Place(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(700, 50));
        var text = UIBuild.Label(page, "Body", "", 26, UIPalette.Text).Localize(body).Place(new Vector2(0.5f, 0f), new Vector2(0, 130), new Vector2(680, 100));
        text.Wrap = true;
        var screen = UIBuild.Panel(page, "Clip", new Colour(20, 26, 34), 0.04f);
        screen.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 365), new Vector2(480, 270));
        screen.SetActive(false); // started by the page's list of clips
        var clip = screen.AddComponent(new TutorialClip());
        frames(screen, clip);
        return (page, screen);
    }

    // The room from above: the player's dot walks up to the front door, which lights up as he reaches it.
    private static void WalkToTheDoor(SceneObject screen, TutorialClip clip)
    {
        for (int i = 0; i < 4; i++)
        {
            var frame = Frame(screen, clip, i);
            Box(frame, "Floor", new Vector2(240, 150), new Vector2(400, 220), floor);
            Box(frame, "Door", new Vector2(240, 44), new Vector2(70, 14), i == 3 ? UIPalette.Accent : door);
            var dot = Box(frame, "Player", new Vector2(240, 220 - (i * 50)), new Vector2(30, 30), player);
            dot.GetComponent<UIImage>()!.Roundness = 1f;
        }
    }

    // The view: the crosshair moves onto the door, its options show, and a click opens it.
    private static void LookAndClick(SceneObject screen, TutorialClip clip)
    {
        for (int i = 0; i < 4; i++)
        {
            var frame = Frame(screen, clip, i);
            Box(frame, "Wall", new Vector2(240, 135), new Vector2(460, 250), wall);
            Box(frame, "Door", new Vector2(300, 150), new Vector2(90, 180), i == 3 ? new Colour(30, 30, 34) : door);
            if (i >= 2)
                Box(frame, "Option", new Vector2(150, 135), new Vector2(120, 34), UIPalette.Panel);
            if (i == 2)
                Box(frame, "Click", new Vector2(150, 175), new Vector2(26, 38), UIPalette.Accent);
            var cross = Box(frame, "Crosshair", new Vector2(120 + (Math.Min(i, 2) * 90), 140), new Vector2(14, 14), Colour.White);
            cross.GetComponent<UIImage>()!.Roundness = 1f;
        }
    }

    private static SceneObject Frame(SceneObject screen, TutorialClip clip, int index)
    {
        var frame = new SceneObject("Frame" + index, screen.Transform);
        frame.AddComponent(new UIRect()).Stretch();
        clip.frames.Add(frame);
        return frame;
    }

    // A box centred at `at` in the clip's 480 by 270 pixels, from its top-left corner, then anchored to the clip's
    // screen so that the drawing keeps its proportions whatever size the screen is given.
    private static SceneObject Box(SceneObject frame, string name, Vector2 at, Vector2 size, Colour colour)
    {
        var box = UIBuild.Panel(frame, name, colour, 0.1f);
        box.Rect().Place(Vector2.Zero, at, size);
        box.AddComponent(new UI.Layout.AnchorsFromOffsets()).Apply();
        return box;
    }
}
