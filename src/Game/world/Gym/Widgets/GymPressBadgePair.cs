using UI.Widgets;

namespace GymSystem;

/// <summary>The two key badges of a left/right minigame; the expected key is highlighted.</summary>
public sealed class GymPressBadgePair : Component
{
    public FeedbackBadge? leftBadge;
    public FeedbackBadge? rightBadge;

    public void SetVisible(bool active) => SceneObject.SetActive(active);

    public void ShowSide(SideDirection direction)
    {
        var (on, off) = direction == SideDirection.Left ? (leftBadge, rightBadge) : (rightBadge, leftBadge);
        on?.Activate();
        off?.Deactivate();
    }

    public FeedbackBadge? Badge(SideDirection side) => side == SideDirection.Left ? leftBadge : rightBadge;
}
