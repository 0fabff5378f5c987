using Managers;
using WorldSetupSystem;

namespace UI.Widgets;

/// <summary>
/// Put on a button: a press takes the player to the world of <see cref="SetupId"/>, once. The button stays
/// non-interactable after the press, so a second press during the switch cannot start another.
/// </summary>
public sealed class WorldSwitchButton : Component
{
    private UIButton? button;

    public string SetupId { get; set; } = "";

    public bool IsDisabled { get; private set; }

    protected override void Awake()
    {
        button = GetComponent<UIButton>();
        if (button != null)
            button.Clicked += OnClick;
    }

    protected override void OnDestroy() => button?.RemoveAllClickHandlers();

    public void OnClick()
    {
        if (IsDisabled)
            return;
        if (button != null)
            button.Interactable = false;
        SwitchAsync().Forget($"switching to world '{SetupId}'");
    }

    /// <summary>Hides the button; a press does nothing until <see cref="Enable"/>.</summary>
    public void Disable()
    {
        IsDisabled = true;
        SceneObject.SetActive(false);
    }

    public void Enable()
    {
        IsDisabled = false;
        SceneObject.SetActive(true);
    }

    private async Task SwitchAsync()
    {
        if (ServiceLocator.Get<IWorldSetupService>() is not { } worlds)
            return;
        // The service ignores an unknown id silently; a button that leads nowhere is a template fault worth a line.
        if (worlds.FindSetup(SetupId) is null)
            Log.Warning($"{SceneObject.Path}: no world set-up '{SetupId}' to switch to.");
        await worlds.SwitchWorld(SetupId, save: false);
    }
}
