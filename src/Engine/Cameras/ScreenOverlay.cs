namespace Engine.Cameras;

/// <summary>
/// A canvas over everything else with the cinematic bars and, above them, a full-screen fade: a black image under a
/// canvas group whose alpha covers the view (1) or clears it (0). The fade catches the pointer while it is shown.
/// </summary>
public sealed class ScreenOverlay : Component
{
    /// <summary>The sort order the overlay's canvas is built with: above every screen of the game.</summary>
    public const int DefaultSortOrder = 1000;

    /// <summary>The overlay's canvas.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>The bars.</summary>
    public CinematicBars? Bars { get; private set; }

    /// <summary>The fade: its object is shown while fading or covering, its alpha is the cover.</summary>
    public CanvasGroup? Fade { get; private set; }

    /// <summary>Builds the overlay under <paramref name="parent"/>, its fade hidden and its bars at 0 (closed) until placed.</summary>
    public static ScreenOverlay Build(ObjectParent parent, int sortOrder = DefaultSortOrder)
    {
        var root = UIBuild.Canvas(parent, "ScreenOverlay", sortOrder);
        var overlay = root.AddComponent(new ScreenOverlay { Canvas = root.GetComponent<Canvas>() });
        var bars = new SceneObject("Bars", root);
        bars.AddComponent(new UIRect());
        overlay.Bars = CinematicBars.Build(bars);
        var fade = new SceneObject("FadeOverlay", root);
        fade.AddComponent(new UIRect());
        fade.AddComponent(new UIImage { Colour = Colour.Black });
        overlay.Fade = fade.AddComponent(new CanvasGroup { Alpha = 0f });
        fade.SetActive(false);
        return overlay;
    }
}
