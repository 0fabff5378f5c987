/*
 * Follows one achievement at a time and redraws everything from its current state whenever its
 * count, reward or reset event fires, ignoring the event arguments. Bind subscribes, while both a
 * later Bind and OnDestroy go through Unbind, so handlers and the achievement field change
 * together. The button leads to Take, which asks the achievement itself to pay.
 */
namespace Varlone;

/// <summary>One achievement in the achievements window: its count against the target, its reward and the take button.</summary>
public sealed class AchievementLine : Component
{
    public UIText? countText;
    public UIText? rewardText;
    public UIButton? getButton;
    public SceneObject? inProgress;

    private Achievement? achievement;

    public Achievement? Achievement => achievement;

    protected override void Start()
    {
        if (getButton is not null)
            getButton.Clicked += Take;
    }

    protected override void OnDestroy()
    {
        if (getButton is not null)
            getButton.Clicked -= Take;
        Unbind();
    }

    /// <summary>Shows <paramref name="shown"/> and follows its count and reward from now on.</summary>
    public void Bind(Achievement shown)
    {
        // Dropping the old handlers first keeps a reused line from following two achievements, or
        // one achievement twice.
        Unbind();
        achievement = shown;
        shown.countChanged += OnCountChanged;
        shown.rewardTaken += OnRewardTaken;
        shown.rewardReset += Refresh;
        Refresh();
    }

    public void Refresh()
    {
        if (achievement is not { } a)
            return;
        if (countText is not null)
            countText.Text = a.Count.ToString(CultureInfo.InvariantCulture) + "/" + a.target.ToString(CultureInfo.InvariantCulture);
        // Rewards get group separators, so 2000 reads "2,000", while the count stays plain, as in
        // "3/7".
        if (rewardText is not null)
            rewardText.Text = a.reward.ToString("N0", CultureInfo.InvariantCulture);
        getButton?.SceneObject.SetActive(a.IsRewardReady);
        // A received reward hides this even while the count is below the target.
        inProgress?.SetActive(!a.IsTargetAchieved && !a.RewardReceived);
    }

    public void Take()
    {
        if (achievement is not { } a)
            return;
        if (a.RewardReceived)
            Log.Info("reward received");
        else
            a.TakeReward();
    }

    private void OnCountChanged(int count, int target) => Refresh();

    private void OnRewardTaken(int reward) => Refresh();

    private void Unbind()
    {
        if (achievement is not { } a)
            return;
        a.countChanged -= OnCountChanged;
        a.rewardTaken -= OnRewardTaken;
        a.rewardReset -= Refresh;
        achievement = null;
    }
}
