namespace UI.Tutorial;

/// <summary>A step's heading and body, shown as they stand.</summary>
public sealed class TutorialText
{
    public string heading = "";
    public string body = "";
}
