using Casino;
using FootbalSystem.MatchEngine;
using Managers;
using PlayerSystem;
using TimeSystem;
using UI.Input;
using UI.Widgets;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Minigames.DartGame;

/// <summary>
/// The darts board of the casino as a station: the look moves the aim over the board, holding the throw button swings
/// the power and its release throws, each dart staying in the board where it landed. After the third dart the result
/// shows and the station is left; leaving early (the exit key) pays nothing, and a day's mood from darts is capped.
/// </summary>
public sealed class DartsBoardStation : Component, ICasinoTable
{
    public const string OptionKey = "Casino/Darts";
    public const string DartKey = "UI/Casino/Darts/Dart";
    public const string HintKey = "UI/Casino/Darts/Hint";
    public const string WonKey = "UI/Casino/Darts/Won";
    public const string LostKey = "UI/Casino/Darts/Lost";
    public const string MoodSpentKey = "UI/Casino/Darts/MoodSpent";
    public const string MissedKey = "Common/Missed!";

    /// <summary>Seconds of one full swing of the power, from weak to full and back.</summary>
    public const float PowerCycle = 1.6f;

    /// <summary>How long the result of a finished game stands before the player steps back, by default.</summary>
    public const float ResultSeconds = 2.5f;

    // The aim marker and darts stand this far out of the board's face.
    private const float FaceOffset = 0.045f;

    private static readonly Colour dartColour = new(230, 200, 60);

    private readonly List<SceneObject> darts = [];
    private CasinoMiniGameAction? action;
    private Vector3 board;
    private SceneObject? hud;
    private SceneObject? hint;
    private UIText? points;
    private UIText? dartCount;
    private UIText? result;
    private UIImage? powerFill;
    private ResultTextBanner? banner;
    private SceneObject? aimMarker;
    private SceneObject? ringMarker;
    private string? inputCommand;
    private bool armed;
    private bool charging;
    private double chargeStart;
    private float leaveAt = -1f;

    /// <summary>The game being played, or the last one; null before the first.</summary>
    public DartGame? Game { get; private set; }

    /// <summary>How long the result of a finished game stands before the player steps back.</summary>
    public float ResultTime { get; set; } = ResultSeconds;

    /// <summary>The power of the throw being charged, 0 while the button is up.</summary>
    public float Power { get; private set; }

    /// <summary>The finished game's result as the screen shows it; empty while a game runs.</summary>
    public string ResultText => result?.Text ?? "";

    /// <summary>The darts stuck in the board this game.</summary>
    public IReadOnlyList<SceneObject> Darts => darts;

    /// <summary>
    /// The station at the throw line before the board at <paramref name="boardCentre"/> (facing +z), its view from the
    /// line at eye height and its screen.
    /// </summary>
    public static DartsBoardStation Place(Transform parent, SceneObject post, Vector3 boardCentre, Vector3 throwLine)
    {
        var root = new SceneObject("DartsStation", parent);
        var station = root.AddComponent(new DartsBoardStation { board = boardCentre });
        var view = CasinoStations.View(root.Transform, "DartsView", throwLine + new Vector3(0f, 1.62f, 0f), boardCentre, 40f);
        station.action = CasinoStations.Place(post, OptionKey, view, new DartsOpenWorker { table = station }, new DartsCloseWorker { table = station });
        station.BuildMarkers(root.Transform);
        station.BuildHud(parent.SceneObject.Scene);
        return station;
    }

    public void Open()
    {
        // The station holds the player's interaction and view until it is left, the result's seconds included.
        Game = new DartGame(null, ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry) { Allowance = Allowance() };
        ClearDarts();
        Game.Start();
        armed = false;
        charging = false;
        Power = 0f;
        leaveAt = -1f;
        hud?.SetActive(true);
        hint?.SetActive(true);
        aimMarker?.SetActive(true);
        if (result != null)
            result.Text = "";
        Refresh();
    }

    public void Close()
    {
        Game?.Leave();
        PopInput();
        charging = false;
        Power = 0f;
        leaveAt = -1f;
        hud?.SetActive(false);
        aimMarker?.SetActive(false);
        ringMarker?.SetActive(false);
        ClearDarts();
    }

    /// <summary>Moves the aim by a look (x right, y down on screen) held for <paramref name="deltaTime"/> seconds.</summary>
    public void Aim(Vector2 look, float deltaTime)
    {
        if (Game is not { IsRunning: true } game)
            return;
        game.Look(look, deltaTime);
        PlaceOnBoard(aimMarker, game.Aim);
        PlaceOnBoard(ringMarker, game.Aim);
    }

    /// <summary>Throws the next dart at <paramref name="power"/>; it sticks where it lands and the screen follows.</summary>
    public float Throw(float power)
    {
        if (Game is not { IsRunning: true } game)
            return 0f;
        float scored = game.Throw(power);
        StickDart(game.Landed[^1]);
        banner?.Show(scored > 0f ? scored.ToString(CultureInfo.InvariantCulture) : MissedKey, Colour.White);
        Refresh();
        if (!game.IsRunning)
            Finish(game);
        return scored;
    }

    protected override void Update()
    {
        if (leaveAt >= 0f)
        {
            leaveAt -= Time.Delta;
            if (leaveAt < 0f)
                action?.Exit();
            return;
        }

        if (Game is not { IsRunning: true })
            return;
        // Pushed after the station's own panel, so the throw hint and key stand over it.
        inputCommand ??= ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.DartGroup);
        var actions = ServiceLocator.Get<IInputManager>()?.Actions;
        if (actions != null)
            Aim(actions.Player.Look.ReadValue<Vector2>(), Time.Delta);
        bool held = actions?.Player.Interact_1.IsPressed() == true || InputSystem.CurrentDevices?.MouseButtons.IsHeld(MouseButton.Left) == true;
        // The key that chose the station is still down as it opens: a throw starts only with a fresh press.
        if (!held)
        {
            if (charging)
                Throw(Power);
            charging = false;
            armed = true;
            Power = 0f;
        }
        else if (armed && !charging)
        {
            charging = true;
            chargeStart = Time.SinceStart;
        }

        if (charging)
            Power = ShotMath.PowerAt((float)(Time.SinceStart - chargeStart), PowerCycle);
        ShowPower();
    }

    protected override void OnDestroy() => PopInput();

    private void Finish(DartGame game)
    {
        PopInput();
        charging = false;
        Power = 0f;
        ShowPower();
        aimMarker?.SetActive(false);
        hint?.SetActive(false);
        if (result != null)
        {
            result.Text = game.Round is { IsWon: true }
                ? Localization.Translate(WonKey)
                : string.Format(CultureInfo.InvariantCulture, Localization.Translate(LostKey), game.Round?.Remaining ?? 0f);
            if (game.MoodGiven < (game.Round?.MoodReward() ?? 0f))
                result.Text += "\n" + Localization.Translate(MoodSpentKey);
        }

        leaveAt = ResultTime;
    }

    private static DartsMoodAllowance? Allowance() =>
        ServiceLocator.Get<IDataContainerManager>() is { } data && ServiceLocator.Get<ITimeManager>() is { } time
            ? new DartsMoodAllowance(data, time.GetCurrentTime)
            : null;

    private void PopInput()
    {
        if (inputCommand != null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommand);
        inputCommand = null;
    }

    private void Refresh()
    {
        if (Game?.Round is not { } round)
            return;
        if (points != null)
            points.Text = string.Format(CultureInfo.InvariantCulture, Localization.Translate(DartRound.PointsKey), round.Remaining);
        if (dartCount != null)
            dartCount.Text = string.Format(CultureInfo.InvariantCulture, Localization.Translate(DartKey), Math.Min(round.Thrown + 1, DartRound.DartsPerGame), DartRound.DartsPerGame);
    }

    private void ShowPower()
    {
        if (powerFill != null)
            powerFill.FillAmount = Power;
        if (ringMarker is null || Game is null)
            return;
        ringMarker.SetActive(charging);
        float ring = ShotMath.RingSizeForPower(Game.Accuracy, Game.Accuracy.lowPowerShrink, Power);
        ringMarker.Transform.LocalScale = new Vector3(ring * 2f, 0.004f, ring * 2f);
    }

    private void StickDart(Vector2 hit)
    {
        // Each dart sticks out of the board tilted up and aside, so its length shows from the throw line.
        var axis = Vector3.Normalize(new Vector3(0.35f, 0.45f, 1f));
        var at = OnBoard(hit, 0f) + (axis * 0.08f);
        var dart = WorldScene.Shape(Transform, "Dart" + darts.Count, Primitive.Cylinder, at, new Vector3(0.018f, 0.16f, 0.018f), dartColour);
        dart.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, axis)), MathF.Acos(Vector3.Dot(Vector3.UnitY, axis)));
        darts.Add(dart);
    }

    private void ClearDarts()
    {
        foreach (var dart in darts)
            SceneObject.Destroy(dart);
        darts.Clear();
    }

    private void PlaceOnBoard(SceneObject? marker, Vector2 aim)
    {
        if (marker != null)
            marker.Transform.Position = OnBoard(aim, FaceOffset);
    }

    // Board units are as the thrower sees them: facing +z, his right is the world's -x.
    private Vector3 OnBoard(Vector2 at, float outwards) => board + new Vector3(-at.X, at.Y, outwards);

    private void BuildMarkers(Transform root)
    {
        // Discs facing the throw line: a cylinder's axis turned from y onto z.
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        aimMarker = WorldScene.Shape(root, "DartsAim", Primitive.Cylinder, board + new Vector3(0f, 0f, FaceOffset), new Vector3(0.025f, 0.004f, 0.025f), new Colour(255, 60, 60));
        aimMarker.Transform.Rotation = facing;
        ringMarker = WorldScene.Shape(root, "DartsRing", Primitive.Cylinder, board + new Vector3(0f, 0f, FaceOffset - 0.004f), new Vector3(0.1f, 0.004f, 0.1f), new Colour(255, 255, 255, 90));
        ringMarker.Transform.Rotation = facing;
        aimMarker.SetActive(false);
        ringMarker.SetActive(false);
    }

    private void BuildHud(Scene scene)
    {
        hud = UIBuild.Canvas(scene, "DartsHud", sortOrder: 30);
        var panel = UIBuild.Panel(hud, "Score", UIPalette.Panel, 0.3f).Rect().Place(new Vector2(1f, 0f), new Vector2(-240, 260), new Vector2(420, 120));
        points = UIBuild.Label(panel.SceneObject, "Points", "", 36, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(400, 48));
        dartCount = UIBuild.Label(panel.SceneObject, "Dart", "", 26, UIPalette.Muted).Place(new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(400, 36));
        hint = UIBuild.Panel(hud, "Hint", UIPalette.Panel, 0.3f);
        hint.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -250), new Vector2(900, 56));
        UIBuild.Label(hint, "Text", "", 24, UIPalette.Text).Localize(HintKey).SceneObject.Rect().Stretch();
        UIBuild.Panel(hud, "PowerTrack", new Colour(40, 24, 34, 220), roundness: 1f).Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(520, 22));
        UIBuild.Panel(hud, "PowerFill", UIPalette.Accent, out var fill, roundness: 1f).Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(520, 22));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        powerFill = fill;
        result = UIBuild.Label(hud, "Result", "", 48, UIPalette.Accent).Place(new Vector2(0.5f, 1f), new Vector2(0, -350), new Vector2(1100, 130));
        var text = UIBuild.Label(hud, "Banner", "", 110, Colour.White).Place(new Vector2(0.5f, 0.32f), Vector2.Zero, new Vector2(900, 160));
        banner = text.SceneObject.AddComponent(new ResultTextBanner { Text = text });
        hud.SetActive(false);
    }
}
