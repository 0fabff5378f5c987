/*
 * TutorialPagesTemplate passes the Move pair to the first video page and the Use pair to the
 * second, where Localize takes them as keys.
 */
namespace UI.Tutorial;

/// <summary>Localization keys of the tutorial screens.</summary>
[LocalizationKeys]
public static class TutorialTexts
{
    public const string Next = "Common/Next";
    public const string Start = "Common/Start";
    public const string MoveHeading = "Tutorial/Pages/Move/Heading";
    public const string MoveBody = "Tutorial/Pages/Move/Body";
    public const string UseHeading = "Tutorial/Pages/Use/Heading";
    public const string UseBody = "Tutorial/Pages/Use/Body";
}
