namespace Varlo;

/// <summary>
/// A popup window's template: a builder that makes a fresh window under a parent (the window object with its
/// <see cref="PopUpsController"/> and <see cref="WindowAnimator"/>), known by its description.
/// </summary>
public sealed class PopUpTemplate
{
    private readonly Func<Transform, PopUpsController> build;

    public PopUpTemplate(string description, Func<Transform, PopUpsController> build)
    {
        ArgumentNullException.ThrowIfNull(description);
        ArgumentNullException.ThrowIfNull(build);
        Description = description;
        this.build = build;
    }

    public string Description { get; }

    /// <summary>A new window from the template under <paramref name="parent"/>, carrying the template's description.</summary>
    public PopUpsController Build(Transform parent)
    {
        var window = build(parent);
        window.description = Description;
        window.Template = this;
        return window;
    }

    /// <summary>Shows a window of this template through the popup manager; null without a manager.</summary>
    public PopUpsController? ShowAsTemplate() => GuiController.Instance is { IsDestroyed: false } gui ? gui.ShowPopUp(this) : null;

    /// <summary>As <see cref="ShowAsTemplate"/>; with <paramref name="closeTime"/> above 0 the window closes after that many seconds.</summary>
    public PopUpsController? ShowTimed(float closeTime)
    {
        var shown = ShowAsTemplate();
        if (closeTime > 0f && shown != null)
            shown.CloseWindow(closeTime);
        return shown;
    }
}
