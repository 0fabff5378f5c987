using Engine.UI;

namespace UI.Tutorial;

/// <summary>Localization keys of the tutorial screens.</summary>
[LocalizationKeys]
public static class TutorialTexts
{
    public const string Next = "Common/Next";
    public const string Start = "Common/Start";
}
