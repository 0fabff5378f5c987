using Engine.Scenes;
using Engine.UI;

namespace UI.Widgets;

/// <summary>Opens the game's page on the store when the button on its object is clicked.</summary>
public sealed class StorePageButton : Component
{
    private UIButton? button;

    public string Link { get; set; } = "https://store.example/touchline";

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

    private void OnClick() => PlatformLinks.Open(Link);
}
