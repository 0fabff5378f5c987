using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>A step's heading and body: localization keys, translated where the panel shows them.</summary>
public sealed class TutorialText : ISaveChecked
{
    public string heading = "";
    public string body = "";

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: the content check finds each key in every text table.
    }
}
