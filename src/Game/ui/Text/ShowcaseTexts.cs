namespace UI.Text;

/// <summary>Texts the developer's screen path shows.</summary>
[LocalizationKeys]
public static class ShowcaseTexts
{
    public const string Toast = "UI/Toast/Saved";
}
