/*
 * Draws a tab button's selected, normal and hover looks and passes its clicks to the tab bar. The
 * bar decides the selection: a click only calls SelectTab, and the bar answers with Select or
 * Deselect, which set IsSelected and swap the sprite. The pointer handlers change colours only
 * while IsSelected is false.
 */
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A tab's button on the tab bar: the selected look while its tab is open, a hover colour otherwise.</summary>
public sealed class CharacterPanelTabButton : Component
{
    public UIImage? background;
    public UISprite? selectedSprite;
    public UISprite? normalSprite;
    public Colour hoverColor = new(70, 90, 120);
    public Colour normalColor = new(30, 38, 50);
    public UIText? label;
    public CharacterPanelTabBar? tabBar;

    private PointerRelay? relay;
    private UIButton? button;

    public bool IsSelected { get; private set; }

    public void Bind(CharacterPanelTabBar bar)
    {
        tabBar = bar;
        Deselect();
    }

    /// <summary>The term of the localized caption among the children, else the first text's content.</summary>
    public string GetTitle()
    {
        var texts = SceneObject.GetComponentsInChildren<UIText>(includeInactive: true);
        foreach (var text in texts)
        {
            // Inactive children are searched too, so a hidden caption still gives its key, not the
            // translated words.
            if (text.GetComponent<LocalizedText>() is { } localized)
                return localized.Key;
        }

        return texts.Count > 0 ? texts[0].Text : "";
    }

    public void Select()
    {
        IsSelected = true;
        if (background != null)
            background.Sprite = selectedSprite;
        // Clears a hover colour left by the pointer that clicked. It also turns the label white,
        // so the black has to be set after it.
        ResetColors();
        if (label != null)
            label.Colour = Colour.Black;
    }

    public void Deselect()
    {
        ResetColors();
        IsSelected = false;
        if (background != null)
            background.Sprite = normalSprite;
    }

    protected override void Awake()
    {
        // Reuses a relay already on the object and adds one otherwise, so the pointer handlers
        // have a source either way.
        relay = GetComponent<PointerRelay>() ?? SceneObject.AddComponent(new PointerRelay());
        relay.PointerEntered += OnPointerEnter;
        relay.PointerExited += OnPointerExit;
        button = GetComponent<UIButton>();
        if (button != null)
            button.Clicked += OnClick;
    }

    protected override void OnEnable()
    {
        // Restores the normal look, for example when a hover colour was left on before the button
        // was disabled.
        if (!IsSelected)
            Deselect();
    }

    protected override void OnDestroy()
    {
        if (button != null)
            button.Clicked -= OnClick;
    }

    private void ResetColors()
    {
        if (background != null)
            background.Colour = normalColor;
        if (label != null)
            label.Colour = Colour.White;
    }

    private void OnPointerEnter(PointerInfo pointer)
    {
        if (IsSelected)
            return;
        if (background != null)
            background.Colour = hoverColor;
        if (label != null)
            label.Colour = hoverColor;
    }

    private void OnPointerExit(PointerInfo pointer)
    {
        if (!IsSelected)
            ResetColors();
    }

    private void OnClick() => tabBar?.SelectTab(this);
}
