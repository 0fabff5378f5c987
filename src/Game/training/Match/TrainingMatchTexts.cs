/*
 * Groups lookup keys under the shared prefix UI/TrainingMatch/, with subgroups for the toast,
 * narrator and result screens. Each value is a key, not display wording, so renaming one requires
 * the same change in the localization data.
 */
namespace TrainingSystem.TrainingMatch;

/// <summary>The localization keys of the training match's own screens.</summary>
public static class TrainingMatchTexts
{
    public const string ToastFailed = "UI/TrainingMatch/Toast/Failed";
    public const string Title = "UI/TrainingMatch/Title";
    public const string NarratorTitle = "UI/TrainingMatch/Narrator/Title";
    public const string Energy = "UI/TrainingMatch/Energy";
    public const string ResultTitle = "UI/TrainingMatch/Result/Title";
    public const string ResultNothing = "UI/TrainingMatch/Result/Nothing";
    public const string ResultContinue = "UI/TrainingMatch/Result/Continue";
    public const string Leave = "UI/TrainingMatch/Leave";
}
