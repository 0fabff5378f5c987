using Managers;
using TimeSystem;
using UI;
using UI.Audio;
using UI.Widgets;
using util.RequirementSystem;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// One clickable place on the map. It re-evaluates its world's enter and map requirements every game minute:
/// a point whose map requirements fail is hidden, one whose enter requirements fail shows a lock and answers a
/// click with the failure text.
/// </summary>
public class MapPoint : Component, ITimeChangeListener
{
    public const string HoverSound = "MapPointHover";
    public const string ClickSound = "MapPointClick";

    public LocationData location = new();
    public MapPointLevel level;

    // Views, set by the scene's builder.
    public UIImage? background;
    public UIText? icon;
    public SceneObject? lockIcon;
    public SceneObject? youAreHereMarker;
    public UIText? nameLabel;
    public UIImage? highlightImage;
    public MapPointTooltip? tooltip;

    private Tween highlightPulse;
    private Tween iconPulse;
    private ITimeChangeNotifier? notifier;
    private bool subscribed;
    // The translated name the label shows, and its capitals: made again only when the translation changes.
    private (string Translated, string Shown)? shownName;
    private readonly List<UIImage> images = [];
    private readonly List<UIText> texts = [];

    public bool clickable = true;
    public bool enterable = true;
    public bool visible = true;
    public bool forcedLock;
    public bool highlighted;
    public bool isTarget;

    public event Action<MapPoint>? Clicked;

    public event Action<MapPoint>? HoverEnter;

    public event Action<MapPoint>? HoverExit;

    protected MapPanel? Panel { get; private set; }

    protected WorldSetupDefinition? Setup { get; private set; }

    public Requirement? FirstFailingRequirement { get; private set; }

    /// <summary>Whether the hover animation state ("MouseOver") is on.</summary>
    public bool MouseOver { get; protected set; }

    /// <summary>Whether a focused district hides this top-level point; it stays hidden through its minute refreshes.</summary>
    public bool HiddenByFocus { get; set; }

    /// <summary>Whether the point is drawn as chosen ("Selected").</summary>
    public bool Selected { get; protected set; }

    /// <summary>The point's button: the map's collider, which <see cref="SetClickable"/> turns on and off.</summary>
    public UIButton? Button => GetComponent<UIButton>();

    protected override void Awake()
    {
        if (GetComponent<PointerEventButton>() is { } pointer)
        {
            pointer.PointerEntered += _ => OnHoverEnter();
            pointer.PointerExited += _ => OnHoverExit();
        }

        if (Button is { } button)
            button.Clicked += OnClick;
        RefreshVisuals();
    }

    /// <summary>Called once by the panel when the map world initializes.</summary>
    public virtual void Bind(MapPanel panel)
    {
        Panel = panel;
        Setup = ServiceLocator.Get<IWorldSetupService>()?.FindSetup(location.worldSetupId);
        if (Setup is null)
            return; // keeps its construction defaults: no minute ticks, no language changes
        notifier = ServiceLocator.Get<ITimeManager>();
        notifier?.Subscribe(this, TimeChangeTypes.Minute, true);
        Localization.LanguageChanged += OnLanguageChanged;
        subscribed = true;
        RefreshRequirements();
    }

    public void Unbind()
    {
        if (!subscribed)
            return;
        notifier?.Unsubscribe(this);
        Localization.LanguageChanged -= OnLanguageChanged;
        subscribed = false;
    }

    public virtual void OnTimeChanged(DateTime time) => RefreshRequirements();

    /// <summary>The key of the name the label shows.</summary>
    protected virtual string NameKey => location.nameKey;

    /// <summary>The location shown for the point (a house the player has shows its own).</summary>
    public virtual LocationData GetLocation() => location;

    public virtual void RefreshRequirements()
    {
        if (Setup is null)
            return;
        enterable = Setup.enterRequirements.IsMet(out var failed);
        FirstFailingRequirement = failed;
        visible = Setup.mapRequirements.IsMet(out _);
        RefreshVisuals();
    }

    public virtual void RefreshVisuals()
    {
        if (icon != null)
            icon.Text = GetLocation().icon;
        if (nameLabel != null)
        {
            string translated = Localization.Translate(NameKey);
            if (shownName is not { } shown || !ReferenceEquals(shown.Translated, translated))
                shownName = shown = (translated, translated.ToUpper(Localization.Culture));
            nameLabel.Text = shown.Shown;
        }
        if (!visible)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(!HiddenByFocus);
        bool comingSoon = !forcedLock && !enterable && FirstFailingRequirement is ComingSoonRequirement;
        lockIcon?.SetActive(forcedLock || (!enterable && !comingSoon));
        SetAlpha(comingSoon ? 0.5f : 1f);
    }

    public void SetClickable(bool isEnabled)
    {
        if (Button is { } button)
            button.Interactable = isEnabled;
    }

    public void MarkPlayerLocation()
    {
        youAreHereMarker?.SetActive(true);
        tooltip?.Show(Localization.Translate(MapTexts.YouAreHere));
    }

    public void SetTarget(bool target)
    {
        isTarget = target;
        if (target)
        {
            Highlight();
            tooltip?.Show(Localization.Translate(MapTexts.ClickHere));
        }
        else
        {
            Unhighlight();
            tooltip?.Hide();
        }
    }

    public void Highlight()
    {
        highlighted = true;
        ShowHighlight();
    }

    public void Unhighlight()
    {
        highlighted = false;
        ClearHighlight();
    }

    public void ForceLock()
    {
        forcedLock = true;
    }

    public void ReleaseLock()
    {
        forcedLock = false;
    }

    /// <summary>The pointer entered the point.</summary>
    public void OnHoverEnter()
    {
        if (!enterable || !clickable || forcedLock)
            return;
        MouseOver = true;
        HoverEnter?.Invoke(this);
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(HoverSound);
        if (highlighted)
            ClearHighlight(); // the pulse rests while hovered
    }

    public void OnHoverExit()
    {
        if (!enterable || !clickable || forcedLock)
            return;
        if (highlighted)
            ShowHighlight();
        MouseOver = false;
        HoverExit?.Invoke(this);
    }

    /// <summary>A click: travel when the point may be entered, else the failure text of its enter requirements.</summary>
    public virtual void OnClick()
    {
        if (!ClickGoesOn())
            return;

        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(ClickSound);
        Clicked?.Invoke(this);
    }

    /// <summary>Whether a click may act: not when the point is unclickable; a locked point and one that may not be entered show why.</summary>
    protected bool ClickGoesOn()
    {
        if (!clickable || TellsLock())
            return false;

        if (enterable)
            return true;
        ShowFailure();
        return false;
    }

    /// <summary>Whether the point is locked, which a click is told in the toast.</summary>
    protected bool TellsLock()
    {
        if (forcedLock)
            ShowToast(Localization.Translate(MapTexts.LockedForNow));
        return forcedLock;
    }

    private void ShowFailure()
    {
        string? message = Setup?.enterRequirements.GetFailureMessage();
        ShowToast(message ?? "");
    }

    protected static void ShowToast(string message) =>
        ServiceLocator.Get<IUIManager>()?.OpenUI<MessageToast>(UIIds.MessageToast)?.ApplyData(message);

    private void OnLanguageChanged()
    {
        RefreshRequirements();
        if (isTarget)
        {
            Log.Info("Map point language changed and setting target");
            SetTarget(true);
        }

        if (youAreHereMarker is { ActiveSelf: true })
        {
            Log.Info("Map point language changed and setting as player location : " + SceneObject.Name);
            MarkPlayerLocation();
        }
    }

    private void ShowHighlight()
    {
        ClearHighlight();
        if (highlightImage is null || background is null)
        {
            Log.Warning("No highlight image or background set for map point: " + SceneObject.Name);
            return;
        }

        highlightImage.SceneObject.SetActive(true);
        background.Enabled = false;
        highlightPulse = highlightImage.FadeTo(0.5f, 1f).WithEase(Ease.InSine).WithLoops(-1, LoopKind.Yoyo);
        if (icon != null)
            iconPulse = icon.FadeTo(0.5f, 1f).WithEase(Ease.InSine).WithLoops(-1, LoopKind.Yoyo);
    }

    private void ClearHighlight()
    {
        highlightPulse.Kill();
        iconPulse.Kill();
        if (highlightImage is null || background is null)
        {
            Log.Warning("No highlight image or background set for map point: " + SceneObject.Name);
            return;
        }

        highlightImage.SceneObject.SetActive(false);
        background.Enabled = true;
        highlightImage.Colour = Opaque(highlightImage.Colour, 1f);
        if (icon != null)
            icon.Colour = Opaque(icon.Colour, 1f);
    }

    private void SetAlpha(float alpha)
    {
        // Asked each game minute: the lists are kept.
        SceneObject.GetComponentsInChildren(images);
        foreach (var image in images)
            image.Colour = Opaque(image.Colour, alpha);
        SceneObject.GetComponentsInChildren(texts);
        foreach (var text in texts)
            text.Colour = Opaque(text.Colour, alpha);
    }

    private static Colour Opaque(Colour colour, float alpha) => colour with { A = (byte)MathF.Round(alpha * 255f) };

    protected override void OnDestroy()
    {
        highlightPulse.Kill();
        iconPulse.Kill();
        Unbind();
    }
}
