using AchievementSystem;
using Managers;
using UI.Widgets;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The goal mouth of a scenario: targets 0-3 are its bottom-left, top-left, top-right and bottom-right as the shooter
/// sees them; the plane's positive side is the shooter's. Shows "Goal!" or "Missed!" on its banner.
/// </summary>
public class ScenarioShotResultBase : ShotTargetArea
{
    private const float Inset = 0.075f;

    public ResultTextBanner? resultBanner;
    public Colour missColor = new(230, 70, 60);
    public Colour goalColor = new(90, 220, 90);

    // Read again into the same array at each call: a ball in flight asks for them several times a frame.
    private readonly Vector3[] corners = new Vector3[4];

    public override Vector3[] GetCorners()
    {
        if (Targets.Length < 4)
            return [];
        corners[0] = Targets[0].Position + new Vector3(Inset, 0f, 0f);
        corners[1] = Targets[1].Position + new Vector3(Inset, -Inset, 0f);
        corners[2] = Targets[2].Position + new Vector3(-Inset, -Inset, 0f);
        corners[3] = Targets[3].Position + new Vector3(-Inset, 0f, 0f);
        return corners;
    }

    public override Plane GetTargetPlane()
    {
        var c = GetCorners();
        if (c.Length < 3)
            return default;
        var normal = Vector3.Normalize(Vector3.Cross(c[1] - c[0], c[2] - c[0]));
        return new Plane(normal, -Vector3.Dot(normal, c[0]));
    }

    public override float GetPoints(Vector3 position) => 1f;

    public override void ShowResult(float points)
    {
        Log.Info("Goal register");
        if (points > 0f)
        {
            resultBanner?.Show("Common/Goal!", goalColor);
            return;
        }

        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.FirstMiss, 1);
        resultBanner?.Show("Common/Missed!", missColor);
    }
}
