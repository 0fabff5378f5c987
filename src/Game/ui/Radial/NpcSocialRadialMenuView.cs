namespace UI.Radial;

/// <summary>A radial panel with the social score of the NPC being talked to, as a bar and a number.</summary>
public sealed class NpcSocialRadialMenuView : RadialMenuView
{
    /// <summary>The score as a share of 100; optional.</summary>
    public UIProgressBar? Slider { get; set; }

    public UIText? ScoreText { get; set; }

    public IRadialMenuNpc? CurrentNpc { get; private set; }

    public void SetNpcDialog(IRadialMenuNpc npc)
    {
        CurrentNpc = npc;
        UpdateSocialScore(npc);
    }

    public void UpdateSocialScore(IRadialMenuNpc npc)
    {
        if (npc is null)
            return;
        float score = npc.SocialScore;
        if (Slider != null)
            Slider.Value = score / 100f;
        if (ScoreText != null)
            ScoreText.Text = ((int)score).ToString(CultureInfo.CurrentCulture);
    }
}
