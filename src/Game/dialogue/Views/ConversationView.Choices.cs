/*
 * Manages the option buttons and the countdown of a choice. OnMultipleChoice takes buttons through
 * TakeButton, and ClearChoices returns them to pooledButtons for the next choice. Update runs
 * UpdateChoiceTimer, which only displays the time and notices an answer given elsewhere.
 */
namespace util.DialogSystem.UI;

public sealed partial class ConversationView
{
    private void ClearChoices()
    {
        foreach (var button in choiceButtons)
        {
            button.Unbind();
            if (button.IsDestroyed)
                continue;
            button.SceneObject.SetActive(false);
            pooledButtons.Push(button);
        }

        choiceButtons.Clear();
        ShowTimer(false);
    }

    private DialogChoiceButton? TakeButton()
    {
        // The stack hands buttons back in reverse: A, B, C come out as C, B, A, so each must be
        // moved last.
        while (pooledButtons.TryPop(out var pooled))
        {
            if (pooled.IsDestroyed)
                continue;
            pooled.SceneObject.SetActive(true);
            pooled.Transform.SetAsLastSibling(); // buttons stand in the order of their options
            return pooled;
        }

        if (ChoicesContainer is null || ChoiceButtonTemplate is null)
            return null;
        return ChoiceButtonTemplate(ChoicesContainer.Transform);
    }

    private void ShowTimer(bool shown) => ChoiceTimer?.SceneObject.SetActive(shown);

    // A choice that ran out of time is answered by the tree; its buttons go with it.
    private void UpdateChoiceTimer()
    {
        if (pendingChoices is not { } choices || choiceButtons.Count == 0)
            return;
        if (choices.IsAnswered)
        {
            pendingChoices = null;
            ClearChoices();
            return;
        }

        // No limit means no countdown, and zero must not reach the division below.
        if (choices.AvailableTime <= 0f)
            return;
        // With 10 seconds allowed and 7.4 gone, 2.6 are left: the bar shows 0.26 and the text 3.
        float left = Math.Max(0f, choices.AvailableTime - (float)(Time.SinceStart - choicesShownAt));
        if (ChoiceTimer != null)
            ChoiceTimer.Value = left / choices.AvailableTime;
        ChoiceTimerText?.Localize(DialogTexts.TimeLeft, (int)MathF.Ceiling(left));
    }
}
