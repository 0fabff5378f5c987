/*
 * Scores a shot by how near it lands to a corner of the goal mouth, then turns that score into a
 * banner and achievement progress. GetPoints returns one of three configured values and ShowResult
 * recognises them again by exact comparison, so a score has to arrive unaltered. Zero or less
 * counts as a miss.
 */
using AchievementSystem;
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>A goal mouth that scores its corners: top corners 90, bottom corners 75, elsewhere 5.</summary>
public sealed class ScenarioGoalReaction : ScenarioShotResultBase
{
    public Colour topCornerColor = new(255, 200, 40);
    public Colour unusedColor = Colour.White;
    public Colour bottomCornerColor = new(80, 200, 255);
    public float cornerRadius = 1f;
    public float topCornerPoints = 90f;
    public float bottomCornerPoints = 75f;
    public float basePoints = 5f;

    public override float GetPoints(Vector3 position)
    {
        var c = GetCorners();
        if (c.Length < 4)
            return basePoints;
        // Corners 1 and 2 are the top ones; tested first, they win where the circles overlap. A
        // hit exactly cornerRadius away is outside.
        if (Vector3.Distance(position, c[1]) < cornerRadius || Vector3.Distance(position, c[2]) < cornerRadius)
            return topCornerPoints;
        if (Vector3.Distance(position, c[0]) < cornerRadius || Vector3.Distance(position, c[3]) < cornerRadius)
            return bottomCornerPoints;
        return basePoints;
    }

    public override void ShowResult(float points)
    {
        var achievements = ServiceLocator.Get<IAchievementManager>();
        if (points <= 0f)
        {
            // A miss breaks the run; 75 or 5 points leave the count as it was.
            achievements?.ResetProgress(AchievementType.Times90);
            resultBanner?.Show("Common/Missed!", missColor);
        }
        else if (points == topCornerPoints)
        {
            achievements?.AddProgress(AchievementType.Times90, 1);
            resultBanner?.Show("Common/Awesome!", topCornerColor);
        }
        else if (points == bottomCornerPoints)
        {
            resultBanner?.Show("Common/Great!", bottomCornerColor);
        }
        else
        {
            resultBanner?.Show("Common/Goal!", goalColor);
        }
    }
}
