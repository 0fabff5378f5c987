namespace UI.Radial;

/// <summary>An NPC's radial panel that also shows the NPC's social score, and how much the last action raised it.</summary>
public sealed class NpcScoreRadialMenuView : NpcRadialMenuView
{
    /// <summary>How far the change number rises, in reference pixels, and in how many seconds.</summary>
    public const float ChangeRise = 50f;

    public const float ChangeSeconds = 1f;

    private UIRect? changeRect;
    private Vector2 changeRest;
    private bool restCaptured;

    public UIText? ScoreText { get; set; }

    public UIText? ChangeText { get; set; }

    public float PreviousScore { get; private set; }

    public float CurrentScore { get; private set; }

    public int PendingChange { get; private set; }

    public override void SetNpc(IRadialMenuNpc npc)
    {
        base.SetNpc(npc);
        PreviousScore = 0f;
        CurrentScore = npc?.SocialScore ?? 0f;
        ShowScore();
        ScoreText?.SceneObject.SetActive(true);
    }

    /// <summary>Reads the score again after an action; the rise shows at the next opening.</summary>
    public void RefreshScore()
    {
        PreviousScore = CurrentScore;
        CurrentScore = Npc?.SocialScore ?? CurrentScore;
        ShowScore();
        ChangeText?.SceneObject.SetActive(false);
        PendingChange = (int)(CurrentScore - PreviousScore);
    }

    protected override void OnMenuOpened()
    {
        base.OnMenuOpened();
        if (!restCaptured && ChangeText?.SceneObject.GetComponent<UIRect>() is { } rect)
        {
            changeRect = rect;
            changeRest = rect.AnchoredPosition();
            restCaptured = true;
        }

        if (PendingChange > 0)
            AnimateChange();
    }

    protected override void OnMenuClosed()
    {
        base.OnMenuClosed();
        PendingChange = 0;
    }

    private void AnimateChange()
    {
        ScoreText?.SceneObject.SetActive(true);
        if (ChangeText is null || changeRect is null)
            return;
        ChangeText.SceneObject.SetActive(true);
        ChangeText.Text = PendingChange.ToString(CultureInfo.InvariantCulture);
        var rect = changeRect;
        Tweens.Kill(rect);
        PutAt(rect, changeRest);
        // Rising on the screen is toward smaller y.
        rect.AnchoredYTo(changeRest.Y - ChangeRise, ChangeSeconds).WithEase(Ease.Linear).UsingUnscaledTime().LinkTo(SceneObject)
            .OnComplete(() =>
            {
                ChangeText.SceneObject.SetActive(false);
                PutAt(rect, changeRest);
            });
    }

    private static void PutAt(UIRect rect, Vector2 anchored)
    {
        var shift = anchored - rect.AnchoredPosition();
        rect.OffsetMin += shift;
        rect.OffsetMax += shift;
    }

    private void ShowScore()
    {
        if (ScoreText != null)
            ScoreText.Text = ((int)CurrentScore).ToString(CultureInfo.InvariantCulture);
    }
}
