using Engine.Diagnostics;
using Engine.Scenes;
using Engine.UI;

namespace UI.Widgets;

/// <summary>Opens the product's page in the store client when the button on its object is clicked.</summary>
public sealed class StorePageLink : Component
{
    private UIButton? button;

    /// <summary>The store client's address of the product page (a setting of the scene).</summary>
    public string StoreUrl { get; set; } = "store://touchline";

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

    private void OnClick()
    {
        Log.Info("clicked");
        PlatformLinks.Open(StoreUrl);
    }
}
