using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>One goal of the team contract: its text, its progress as "current/target" and a bar.</summary>
public sealed class ContractGoalRow : TweenedPanel
{
    public UIText? goalText;
    public UIText? progressText;
    public UIImage? progressFill;

    public void Set(string quest, string progress, float progressValue)
    {
        if (goalText != null)
            goalText.Text = quest;
        if (progressText != null)
            progressText.Text = progress;
        if (progressFill != null)
            progressFill.FillAmount = progressValue;
        Show().Forget("showing a contract goal");
    }
}
