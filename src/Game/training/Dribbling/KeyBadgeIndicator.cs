using UI.Widgets;

namespace TrainingSystem;

/// <summary>The on-screen badge of the forward key: lit while forward drives the level, pressed while the key is down.</summary>
public sealed class KeyBadgeIndicator : Component
{
    public FeedbackBadge? Badge;

    /// <summary>-1 (forward) lights the badge; any other direction dims it.</summary>
    public void SetDirection(int inputDirection)
    {
        if (Badge is null)
            return;
        if (inputDirection == -1)
            Badge.Activate();
        else
            Badge.Deactivate();
    }

    public void ShowPressed() => Badge?.Press();

    public void ShowReleased() => Badge?.Release();
}
