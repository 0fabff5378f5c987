using Managers;
using SaveLoadSystem;
using UI.Widgets;

namespace UI.Hud;

/// <summary>A corner sign, a ring filling round and round beside "Saving…", shown only while the career's files are written.</summary>
public sealed class SavingSign : Component
{
    public SceneObject? Sign { get; set; }

    protected override void Update()
    {
        bool saving = ServiceLocator.TryGet<IDataManager>(out var data) && data.IsSaving;
        if (Sign != null && Sign.ActiveSelf != saving)
            Sign.SetActive(saving);
    }
}

/// <summary>Builds the saving sign: a small strip at the foot of the screen, left of the middle, that never catches the pointer.</summary>
public static class SavingSignTemplate
{
    public const string Path = "Prefabs/UI/SavingSign";

    /// <summary>Above the toasts: a save may start while one is shown.</summary>
    public const int SortOrder = 610;

    public static SceneObject Build(ObjectParent parent)
    {
        var root = new SceneObject(nameof(SavingSign), parent);
        // The canvas is off while nothing is written, so it takes no part in the screen's drawing or pointing.
        var shown = UIBuild.Canvas(root, "Canvas", out var canvas, SortOrder);
        canvas.Interactive = false;
        var strip = UIBuild.Panel(shown, "Sign", new Colour(10, 16, 24, 200), out var stripImage, roundness: 1f);
        // Clear of the corners, where the worlds keep their titles, clocks and way on.
        strip.Rect().Place(new Vector2(0.5f, 1f), new Vector2(-420, -40), new Vector2(240, 52)); // left of the notification bell
        stripImage.RaycastTarget = false;
        // The length of a save is not known: the ring loops, without a number.
        BusyIndicators.Ring(strip, "Busy", new PercentFillText(), new Vector2(0f, 0.5f), new Vector2(30, 0), 26f, UIPalette.Accent);
        var text = UIBuild.Label(strip, "Text", "", 26, UIPalette.Text, TextAlign.Left).Localize(HudTexts.Saving);
        text.Place(new Vector2(0f, 0.5f), new Vector2(56 + 85, 0), new Vector2(170, 40));
        shown.SetActive(false);
        root.AddComponent(new SavingSign { Sign = shown });
        return root;
    }
}
