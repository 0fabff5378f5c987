/*
 * Rebuilds its list from nothing at each refresh: the old lines are destroyed, then each live
 * achievement of the controller creates its own line under the content, and the base refresh runs
 * last.
 */
namespace Varlone;

/// <summary>The achievements popup: one line per achievement of the controller, with a scroll hint when the list runs long.</summary>
public sealed class AchievementsWindow : PopUpsController
{
    public Transform? content;
    public SceneObject? scrollHint;
    public int scrollHintMinLines = 4;

    private readonly List<AchievementLine> lines = [];

    public IReadOnlyList<AchievementLine> Lines => lines;

    public override void RefreshWindow()
    {
        if (content is not null)
        {
            // The copy keeps the loop independent of the child list while children are being
            // destroyed.
            foreach (var child in content.Children.ToArray())
                SceneObject.Destroy(child.SceneObject);
        }

        lines.Clear();
        if (AchievementsController.Instance is { } controller && content is not null)
        {
            foreach (var achievement in controller.achievements)
            {
                if (achievement is { IsDestroyed: false } && achievement.CreateLine(content) is { } line)
                    lines.Add(line);
            }

            // With the default of 4, three lines hide the hint and four show it.
            scrollHint?.SetActive(lines.Count >= scrollHintMinLines);
        }

        base.RefreshWindow();
    }
}
