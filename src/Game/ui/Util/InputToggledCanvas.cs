namespace UI.Util;

/// <summary>Shows and hides its canvas group with an action of its own, outside the input groups; a group mid-fade is left alone.</summary>
public sealed class InputToggledCanvas : Component
{
    private CanvasGroup? group;

    /// <summary>The toggling action; enabled by the component itself.</summary>
    public InputAction? ToggleAction { get; set; }

    protected override void Awake()
    {
        group = GetComponent<CanvasGroup>();
        ToggleAction?.Enable();
        if (group != null)
            group.Alpha = 0f;
    }

    protected override void Update()
    {
        if (group is null || ToggleAction?.WasPerformedThisFrame() != true)
            return;
        if (group.Alpha == 0f)
            group.Alpha = 1f;
        else if (group.Alpha == 1f)
            group.Alpha = 0f;
    }

    protected override void OnDestroy() => ToggleAction?.Disable();
}
