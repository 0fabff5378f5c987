namespace GymSystem;

/// <summary>The card of the difficulty on show: title, images, energy cost, best score, star badge and requirements.</summary>
public sealed class GymDifficultyCard : Component
{
    public UIText? titleText;
    public UIText? bestScoreText;
    public UIText? costText;
    public UIText? badgeText;
    public SceneObject? badge;
    public UIText? requirementsText;

    public void SetTitle(string text) => Set(titleText, text);

    public void SetCost(float cost) => Set(costText, (0f - cost).ToString(Localization.Culture));

    public void SetBestScore(string text) => Set(bestScoreText, text);

    /// <summary>0 hides the badge; otherwise it shows the star count.</summary>
    public void SetBadge(int stars)
    {
        badge?.SetActive(stars > 0);
        Set(badgeText, Localization.Format(GymTexts.Stars, stars));
    }

    /// <summary>The unmet requirements' texts, one a line; empty when all hold.</summary>
    public void SetRequirements(IEnumerable<string> failures) => Set(requirementsText, string.Join('\n', failures));

    private static void Set(UIText? target, string text)
    {
        if (target != null)
            target.Text = text;
    }
}
