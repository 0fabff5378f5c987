using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>A step's heading and body, shown as they stand.</summary>
public sealed class TutorialText : ISaveChecked
{
    public string heading = "";
    public string body = "";

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: its texts are shown as they stand.
    }
}
