using Managers;

namespace UI.Tutorial;

/// <summary>"-uishow tutorial": a new career in the home with the first day's tutorial started, its first step on screen.</summary>
public static class TutorialShowcase
{
    public const string Value = "tutorial";

    /// <summary>The tutorial a new career is taken through.</summary>
    public const string FirstDay = "FirstDay";

    public static void Show() => ServiceLocator.Get<ITutorialManager>()?.StartTutorial(FirstDay);
}
