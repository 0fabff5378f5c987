namespace UI.Radial;

/// <summary>
/// The wedge that points at the highlighted segment: a fill image and an outline image, coloured for available,
/// unavailable, pressed and hidden, fading to each new colour. The menu turns it and sets its fill to one segment.
/// </summary>
public sealed class RadialMenuCursor : Component
{
    private ColourF fillCurrent;
    private ColourF outlineCurrent;
    private Colour fillTarget;
    private Colour outlineTarget;
    private bool fading;
    private float fadeTime;
    private Action? fadeCallback;

    public UIImage? OutlineImage { get; set; }

    public UIImage? FillImage { get; set; }

    /// <summary>Seconds a change of colour takes.</summary>
    public float FadeDuration { get; set; } = 0.3f;

    public CursorColors FillColors { get; set; } = CursorColors.Default;

    public CursorColors OutlineColors { get; set; } = CursorColors.Default;

    /// <summary>The share of the ring the wedge covers, 0 to 1.</summary>
    public float FillAmount { get; private set; } = 1f;

    public Quaternion Rotation => Transform.LocalRotation;

    /// <summary>The angle of the wedge's start, in degrees counter-clockwise from the right.</summary>
    public float StartAngle => RadialGeometry.ZAngle(Rotation);

    /// <summary>The angle of the middle of the wedge, where it points.</summary>
    public float CentreAngle => StartAngle + (FillAmount * 180f);

    public bool IsFading => fading;

    public void SetFillAmount(float fill) => FillAmount = Math.Clamp(fill, 0f, 1f);

    public void SetRotation(Quaternion rotation) => Transform.LocalRotation = rotation;

    public void SetFillColor(Colour color)
    {
        fillTarget = color;
        StartFade(null);
    }

    public void SetOutlineColor(Colour color)
    {
        outlineTarget = color;
        StartFade(null);
    }

    public void ShowPressed()
    {
        fillTarget = FillColors.Pressed;
        outlineTarget = OutlineColors.Pressed;
        fillCurrent = fillTarget;
        outlineCurrent = outlineTarget;
        Paint();
    }

    public void ShowAvailable() => FadeTo(FillColors.Available, OutlineColors.Available, null);

    public void ShowUnavailable() => FadeTo(FillColors.Unavailable, OutlineColors.Unavailable, null);

    public void Hide(Action? callback = null) => FadeTo(FillColors.Hidden, OutlineColors.Hidden, callback);

    /// <summary>Stops a running fade (its callback does not run) and fades to the targets over <see cref="FadeDuration"/>.</summary>
    public void StartFade(Action? callback)
    {
        fadeCallback = callback;
        fadeTime = 0f;
        fading = true;
    }

    protected override void Awake()
    {
        fillCurrent = FillImage?.Colour ?? Colour.Clear;
        outlineCurrent = OutlineImage?.Colour ?? Colour.Clear;
    }

    // Unscaled time: the menu usually opens over a paused game.
    protected override void Update()
    {
        if (!fading)
            return;
        if (fadeTime < FadeDuration)
        {
            fadeTime += Time.UnscaledDelta;
            float t = FadeDuration > 0f ? Math.Clamp(fadeTime / FadeDuration, 0f, 1f) : 1f;
            fillCurrent = ColourF.Lerp(fillCurrent, fillTarget, t);
            outlineCurrent = ColourF.Lerp(outlineCurrent, outlineTarget, t);
            Paint();
            if (fadeTime < FadeDuration)
                return;
        }

        fillCurrent = fillTarget;
        outlineCurrent = outlineTarget;
        Paint();
        fading = false;
        var callback = fadeCallback;
        fadeCallback = null;
        callback?.Invoke();
    }

    private void FadeTo(Colour fill, Colour outline, Action? callback)
    {
        fillTarget = fill;
        outlineTarget = outline;
        StartFade(callback);
    }

    private void Paint()
    {
        if (FillImage != null)
            FillImage.Colour = fillCurrent.ToColour();
        if (OutlineImage != null)
            OutlineImage.Colour = outlineCurrent.ToColour();
    }
}

/// <summary>The four colours of one cursor image.</summary>
public readonly record struct CursorColors(Colour Pressed, Colour Available, Colour Unavailable, Colour Hidden)
{
    public static CursorColors Default { get; } = new(new Colour(255, 0, 0), new Colour(0, 255, 0), new Colour(128, 128, 128), Colour.Clear);
}
