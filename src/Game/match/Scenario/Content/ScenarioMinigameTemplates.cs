/*
 * Registers two builders in Resources, each making a full canvas with a view inside it and a
 * minigame component on the canvas root that is handed the view's parts. Both views start hidden,
 * but by different means: the cone by a transparent group, the needle by an inactive object.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>The pool templates of the scenarios' minigames: the shrinking cone ring and the swinging needle, each on a canvas of its own.</summary>
public static class ScenarioMinigameTemplates
{
    public const string Cone = "Scenarios/Minigames/Cone";
    public const string Needle = "Scenarios/Minigames/Needle";

    private const int SortOrder = 30;
    private static readonly Colour accent = new(57, 255, 20);

    public static void Register()
    {
        Resources.RegisterTemplate(Cone, BuildCone);
        Resources.RegisterTemplate(Needle, BuildNeedle);
    }

    private static SceneObject BuildCone(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "ConeMinigame", SortOrder);
        canvas.Rect().Stretch();
        var view = new SceneObject("Cone", canvas.Transform);
        view.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(260, 260));
        // The view stays active at alpha 0 and lets clicks through, so showing it means raising
        // the group's alpha.
        var group = view.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var range = UIBuild.Panel(view, "Range", new Colour(57, 255, 20, 90), 1f);
        range.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100, 100));
        // The fill is fully transparent and only the outline is drawn, so the range stays visible
        // through the ring. From 240 the ring must shrink to about 0.42 of its size to match the
        // range's 100.
        var ring = UIBuild.Panel(view, "Ring", new Colour(0, 0, 0, 0), out var ringImage, 1f);
        ring.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(240, 240));
        ringImage.Outline = accent;
        var cone = view.AddComponent(new TechniqueLevel3Cone { uiRoot = view, range = range.Rect(), ringRect = ring.Rect(), group = group });
        canvas.AddComponent(new ScenarioConeMinigame { cone = cone, pressWindow = 1.2f });
        return canvas;
    }

    private static SceneObject BuildNeedle(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "NeedleMinigame", SortOrder);
        canvas.Rect().Stretch();
        var view = new SceneObject("Gauge", canvas.Transform);
        view.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(420, 220));
        UIBuild.Panel(view, "Dial", new Colour(20, 24, 30, 200), 0.3f).Rect().Stretch();
        var zone = UIBuild.Panel(view, "Zone", new Colour(57, 255, 20, 160));
        // The offset of 90 is half the height of 180, so with a centred pivot the bar rises from
        // the dial's bottom edge. The needle uses the same placement; at rest its width of 6
        // leaves 9 free on either side within the zone's 24.
        zone.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(24, 180));
        var needle = UIBuild.Panel(view, "Needle", Colour.White);
        needle.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(6, 180));
        // Only the view is switched off. The minigame component sits on the canvas, which stays
        // active, so it can switch the view on again.
        view.SetActive(false);
        canvas.AddComponent(new ScenarioTimingMinigame { uiRoot = view, zone = zone.Transform, needle = needle.Transform });
        return canvas;
    }
}
