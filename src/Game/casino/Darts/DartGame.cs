using FootbalSystem.MatchEngine;
using PlayerSystem.StatSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Minigames.DartGame;

/// <summary>
/// A darts game at the board: the player's controls are taken while it runs, the look moves the aim over the board,
/// and each throw lands inside the shot mechanic's accuracy ring for its power. The third dart ends the game with the
/// mood reward; leaving before it gives the controls back and pays nothing.
/// </summary>
public sealed class DartGame
{
    /// <summary>Board units the aim moves per second at full look.</summary>
    public const float AimSpeed = 0.1f;

    private readonly IPlayerController? player;
    private readonly StatRegistry? registry;
    private readonly List<Vector2> landed = [];

    public DartGame(IPlayerController? player, StatRegistry? registry)
    {
        this.player = player;
        this.registry = registry;
    }

    public DartScoring Scoring { get; init; } = new();

    /// <summary>The ring a throw lands in, in board units: tight at full power, wider when weak.</summary>
    public ShotAccuracySettings Accuracy { get; init; } = new() { maxRingSize = 0.12f, minRingSize = 0.02f, lowPowerShrink = 0.3f, accuracy = 0.5f };

    public Random Random { get; set; } = new();

    /// <summary>What the day still allows darts to give; without one the whole reward is given.</summary>
    public DartsMoodAllowance? Allowance { get; init; }

    /// <summary>The mood the last game gave.</summary>
    public float MoodGiven { get; private set; }

    /// <summary>The current game, or the last one once it has ended.</summary>
    public DartRound? Round { get; private set; }

    public bool IsRunning { get; private set; }

    public Vector2 Aim { get; private set; }

    public IReadOnlyList<Vector2> Landed => landed;

    public void Start()
    {
        if (IsRunning)
            return;
        Round = new DartRound();
        MoodGiven = 0f;
        IsRunning = true;
        Aim = Vector2.Zero;
        landed.Clear();
        player?.BeginInteraction();
    }

    /// <summary>Moves the aim by the look (x right, y down on screen), kept on the board.</summary>
    public void Look(Vector2 look, float deltaTime)
    {
        if (!IsRunning)
            return;
        var aim = Aim + (new Vector2(look.X, -look.Y) * deltaTime * AimSpeed);
        float r = aim.Length();
        Aim = r > Scoring.BoardRadius ? aim * (Scoring.BoardRadius / r) : aim;
    }

    /// <summary>Throws the next dart at <paramref name="power"/> (0 to 1); returns its points.</summary>
    public float Throw(float power)
    {
        if (!IsRunning || Round is not { } round)
            return 0f;
        float ring = ShotMath.RingSizeForPower(Accuracy, Accuracy.lowPowerShrink, power);
        var hit = ShotMath.RandomPointInRing(Random, Aim, ring);
        float points = Scoring.Score(hit.X, hit.Y);
        landed.Add(hit);
        round.Land(points);
        if (round.IsOver)
            End();
        return points;
    }

    /// <summary>Leaves the board: before the third dart nothing is paid.</summary>
    public void Leave()
    {
        if (IsRunning)
            End();
    }

    private void End()
    {
        float reward = Round!.MoodReward();
        IsRunning = false;
        if (reward > 0f && registry?.GetStat<MoodStat>() is { } mood)
        {
            MoodGiven = Allowance?.Take(reward) ?? reward;
            if (MoodGiven > 0f)
                mood.AddValue(MoodGiven);
        }
        player?.EndInteraction();
    }
}
