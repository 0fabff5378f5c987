namespace UI.Widgets;

/// <summary>Opens <see cref="Link"/> through the platform when the button on its object is clicked.</summary>
public abstract class LinkButton : Component
{
    private UIButton? button;

    /// <summary>The address opened (a setting of the scene).</summary>
    public string Link { get; set; } = "";

    protected virtual void OnClick() => PlatformLinks.Open(Link);

    protected override void Awake()
    {
        button = GetComponent<UIButton>();
        if (button != null)
            button.Clicked += OnClick;
    }

    protected override void OnDestroy()
    {
        if (button != null)
            button.Clicked -= OnClick;
    }
}
