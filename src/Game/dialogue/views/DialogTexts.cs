using Engine.UI;

namespace util.DialogSystem.UI;

/// <summary>Localization keys of the dialog views.</summary>
[LocalizationKeys]
public static class DialogTexts
{
    public const string Continue = "UI/Dialog/Continue";
    public const string Close = "Common/Close";

    /// <summary>The seconds left to choose, "{0}" a whole number.</summary>
    public const string TimeLeft = "UI/Dialog/TimeLeft";
}
