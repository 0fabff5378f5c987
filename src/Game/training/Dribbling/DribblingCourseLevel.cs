using Managers;

namespace TrainingSystem;

/// <summary>The level of the feint courses: its course drives the play and completes it at the last lap's end.</summary>
public sealed class DribblingCourseLevel : TrainingLevelBase
{
    public override void Complete()
    {
        base.Complete();
        ShowEndPanel();
        CursorService.ShowCursor(this);
    }
}
