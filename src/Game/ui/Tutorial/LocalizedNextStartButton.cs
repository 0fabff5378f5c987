/*
 * Drives two tutorial pages with one button by changing its Clicked handler. Awake subscribes
 * Next, Next replaces itself with OnStart, and OnStart raises Started. Button has to be assigned
 * before Awake runs, or Next is not subscribed.
 */
namespace UI.Tutorial;

/// <summary>The tutorial screens' button: "Next" turns from the first page to the second, where it becomes "Start".</summary>
public sealed class LocalizedNextStartButton : VideoClipList
{
    public SceneObject? FirstPage { get; set; }

    public SceneObject? SecondPage { get; set; }

    public UIButton? Button { get; set; }

    public event Action? Started;

    public void Next()
    {
        FirstPage?.SetActive(false);
        SecondPage?.SetActive(true);
        if (Button is null)
            return;
        // If Next stayed subscribed, the second click would run it again and add OnStart twice.
        Button.Clicked -= Next;
        Button.Clicked += OnStart;
        Button.Localize(TutorialTexts.Start);
    }

    public void OnStart()
    {
        if (Button != null)
            Button.Interactable = false;
        Started?.Invoke();
    }

    protected override void Awake()
    {
        if (Button is null)
            return;
        Button.Clicked += Next;
        Button.Localize(TutorialTexts.Next);
    }
}
