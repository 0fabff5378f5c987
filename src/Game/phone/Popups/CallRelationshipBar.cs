using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>The chat header's bar of how well the player stands with the person: the NPC's social score, kept current.</summary>
public sealed class CallRelationshipBar : Component
{
    public UIProgressBar? Slider;
    public UIText? ScoreText;

    private NPCSocialData? social;

    public bool IsBound => social != null;

    /// <summary>Shows <paramref name="npc"/>'s score; without an NPC the bar hides.</summary>
    public void Show(NPCRecord? npc)
    {
        Unbind();
        if (npc?.social is not { } data)
        {
            SceneObject.SetActive(false);
            return;
        }

        social = data;
        social.OnSocialScoreChanged += OnScoreChanged;
        OnScoreChanged(data.socialScore);
        SceneObject.SetActive(true);
    }

    public void Hide() => Unbind();

    protected override void OnDestroy() => Unbind();

    private void Unbind()
    {
        if (social != null)
            social.OnSocialScoreChanged -= OnScoreChanged;
        social = null;
    }

    // The score runs 0 to 100; the bar 0 to 1.
    private void OnScoreChanged(float score)
    {
        if (ScoreText != null)
            ScoreText.Text = score.ToString("0", CultureInfo.InvariantCulture);
        if (Slider != null)
            Slider.Value = score / NPCSocialData.ScoreCeiling;
    }
}
