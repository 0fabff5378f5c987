namespace Varlone;

/// <summary>
/// A popup window's template: a builder that makes a fresh window under a parent (the window object with its
/// <see cref="PopUpsController"/> and <see cref="WindowAnimator"/>), known by its window's description.
/// </summary>
public sealed class PopUpTemplate(string description, Func<Transform, PopUpsController> build)
{
    public string Description { get; } = description ?? throw new ArgumentNullException(nameof(description));

    /// <summary>A new window from the template under <paramref name="parent"/>, carrying the template's description.</summary>
    public PopUpsController Instantiate(Transform parent)
    {
        var window = build(parent);
        window.description = Description;
        return window;
    }
}
