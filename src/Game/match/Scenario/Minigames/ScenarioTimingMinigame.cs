/*
 * Plays a series of needle turns and raises success or failure from the summed score. Init sets
 * the needle speed from the dribbling stat, and Begin opens a turn with a new zone angle and the
 * opposite direction. Update moves the needle until a press or the end of the swing calls Stop,
 * which scores the turn and goes through Next to another Begin or to Finish. Finish judges the
 * score so far, so it gives a result even in the middle of a turn.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A needle swings across a target zone over three turns; each stop scores by its angle to the zone (perfect +2,
/// near +1, else −1) and the run succeeds at the required score.
/// </summary>
public sealed class ScenarioTimingMinigame : ScenarioMinigameBase
{
    /// <summary>
    /// Degrees from the centre to either end of the swing, so a full turn covers 54.
    /// </summary>
    private const float SwingAngle = 27f;

    public SceneObject? uiRoot;
    public Transform? zone;
    public Transform? needle;
    public UIImage? feedbackImage;
    public UISprite? goodSprite;
    public UISprite? badSprite;
    public Colour nearColour = Colour.White;
    public int turns = 3;
    public int requiredScore = 2;
    public int perfectPoints = 2;
    public int nearPoints = 1;
    public float needleSpeed;
    public float speedAtFullSkill = 60f;
    public float speedAtZeroSkill = 30f;
    public float zoneAngleMinimum = 5f;
    public float zoneAngleMaximum = 20f;
    public float perfectAngle = 9f;
    public float nearAngle = 45f;
    public bool particles;
    public SceneObject? perfectBurst;
    public SceneObject? otherBurst;
    public int score;
    public int turn;
    public int direction;
    public float zoneAngle;

    public Random Random { get; set; } = new();

    public override void Init()
    {
        // Gives −1, 0 or 1; Begin then turns 1 into −1 and the other two into 1.
        direction = Random.Next(-1, 2);
        float dribbling = ServiceLocator.TryGet<IPlayerManager>(out var players)
            ? players.GetStatRules()?.Registry.GetStat<DribblingStat>()?.ModifiedValue ?? 0f : 0f;
        // Higher skill makes the needle faster: with the defaults, dribbling 0 gives 30 degrees a
        // second, 50 gives 45 and 100 gives 60.
        needleSpeed = speedAtFullSkill + ((speedAtZeroSkill - speedAtFullSkill) * Math.Clamp(1f - (dribbling / 100f), 0f, 1f));
    }

    public override void Begin()
    {
        IsRunning = true;
        uiRoot?.SetActive(true);
        turn++;
        direction = direction < 1 ? 1 : -1;
        // The zone lies on the side the needle is heading for, 5 to 20 degrees from the centre by
        // default, while the needle starts at the other end.
        zoneAngle = (zoneAngleMinimum + (Random.NextSingle() * (zoneAngleMaximum - zoneAngleMinimum))) * direction;
        zone?.LocalRotation = RotationZ(zoneAngle);
        needle?.LocalRotation = RotationZ(-direction * SwingAngle);
    }

    public override void Finish()
    {
        turn = 0;
        IsRunning = false;
        uiRoot?.SetActive(false);
        if (score < requiredScore)
            RaiseFailed();
        else
            RaiseSucceeded();
    }

    /// <summary>The next turn, or the end after the last.</summary>
    public void Next()
    {
        // Begin has already counted the current turn, so with 3 turns the third stop finishes the
        // run.
        if (turn < turns)
            Begin();
        else
            Finish();
    }

    public void Abort() => Finish();

    /// <summary>Stops the running turn where the needle is and scores it.</summary>
    public void Stop()
    {
        IsRunning = false;
        float a = NeedleToZone();
        if (a <= perfectAngle)
        {
            score += perfectPoints;
            Burst(perfectBurst);
        }
        else if (a <= nearAngle)
        {
            score += nearPoints;
            Burst(otherBurst);
        }
        else
        {
            score -= 1;
            Burst(otherBurst);
        }

        Next();
    }

    /// <summary>The needle's signed angle about z in degrees.</summary>
    public float NeedleAngle() => needle == null ? 0f : SignedZ(needle.LocalRotation);

    protected override void Update()
    {
        if (!IsRunning || IsPaused || needle == null)
            return;
        float current = NeedleAngle();
        float next = Approach.MoveTowards(current, direction * SwingAngle, needleSpeed * Time.Delta);
        needle.LocalRotation = RotationZ(next);
        ShowFeedback(NeedleToZone());
        // Letting the needle run out also scores: with the defaults, a zone at 5 is 22 degrees
        // from the end and counts as near, one at 20 is 7 away and counts as perfect.
        if (PressedThisFrame() || MathF.Abs(next) >= SwingAngle)
            Stop();
    }

    private float NeedleToZone() => MathF.Abs(NeedleAngle() - (zone == null ? zoneAngle : SignedZ(zone.LocalRotation)));

    private void ShowFeedback(float a)
    {
        if (feedbackImage == null)
            return;
        feedbackImage.Sprite = a <= nearAngle ? goodSprite : badSprite;
        feedbackImage.Colour = a > perfectAngle && a <= nearAngle ? nearColour : Colour.White;
    }

    private void Burst(SceneObject? burst)
    {
        if (particles)
            burst?.SetActive(true);
    }

    private static Quaternion RotationZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private static float SignedZ(Quaternion q)
    {
        // A quaternion and its negation are the same rotation, so the doubled angle can fall
        // outside ±180: 27 degrees may come out as −333, and adding 360 restores it.
        float degrees = 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }
}
