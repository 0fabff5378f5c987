using Managers;

namespace UI.Widgets;

/// <summary>Asks the platform to grant an item when its button is pressed; the answer is not awaited.</summary>
public sealed class PlatformItemGranter : Component
{
    private UIButton? button;

    public int ItemId { get; set; }

    /// <summary>The button whose press grants the item; the one on the same object when unset at start.</summary>
    public UIButton? Button
    {
        get => button;
        set
        {
            if (button != null)
                button.Clicked -= Grant;
            button = value;
            if (button != null && !IsDestroyed)
                button.Clicked += Grant;
        }
    }

    public void Grant()
    {
        Log.Info($"Asking the platform for item {ItemId}.");
        PlatformServices.GrantItem(ItemId).Forget($"granting platform item {ItemId}");
    }

    protected override void Start() => Button ??= GetComponent<UIButton>();

    protected override void OnDestroy() => Button = null;
}
