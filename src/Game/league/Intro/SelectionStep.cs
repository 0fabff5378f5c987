namespace IntroSelectionSystem;

/// <summary>One page of a section; its name is also the key suffix of its progress marker.</summary>
public sealed class SelectionStep(string name, SceneObject page)
{
    public const float FadeSeconds = 0.4f;
    public const float ShowDelay = 0.2f;

    private Tween fade;

    public string Name { get; } = name;

    public SceneObject Page { get; } = page;

    /// <summary>Shows the page (the callback runs at once, the fade-in starts after a short delay) or fades it out, then hides it and calls back.</summary>
    public void SetActive(bool value, Action? callback)
    {
        fade.Kill();
        var group = Page.GetComponent<CanvasGroup>() ?? Page.AddComponent<CanvasGroup>();
        if (value)
        {
            callback?.Invoke();
            Page.SetActive(true);
            group.Alpha = 0f;
            fade = group.FadeTo(1f, FadeSeconds).WithDelay(ShowDelay).LinkTo(Page);
            return;
        }

        fade = group.FadeTo(0f, FadeSeconds).LinkTo(Page).OnComplete(() =>
        {
            Page.SetActive(false);
            callback?.Invoke();
        });
    }
}
