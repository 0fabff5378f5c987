namespace UI.Tutorial;

/// <summary>The authored tutorials, loaded from the resource <see cref="ResourcePath"/>.</summary>
public sealed class TutorialDatabase
{
    public const string ResourcePath = "TutorialDatabase";

    public List<TutorialDefinition> tutorials = [];
}
