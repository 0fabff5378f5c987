/*
 * Runs the dumbbell game on two gauges, of which only the active one drains and rises.
 * PrepareStart resets the state and shows the figure, Bind hooks keys and gauges, Tick advances
 * time and drains, and Release undoes Bind. Key presses arrive through SideKeys in Press, and a
 * gauge's Full event leads to RepetitionDone, which scores and changes arms. Props are swapped
 * separately by a countdown in Update, so a swap can complete outside of play. BindInputs must
 * come before Bind, since it finds the actions that Bind hooks.
 */
using Managers;
using UI.Audio;

namespace GymSystem;

/// <summary>
/// The dumbbell: the active arm's gauge drains all the time and each press of its key lifts it; a full gauge is one
/// repetition (the score) and switches the arm. The other key drains the gauge and breaks the combo.
/// </summary>
public sealed class DumbbellMinigame : GymMinigame<DumbbellDifficulty>, IGymMinigame
{
    public MinigameCharacterView? characterView;
    public GymScorePanel? scorePanel;
    public GymPressBadgePair? pressBadges;
    public GymComboCounter? comboCounter;

    /// <summary>How to play, shown from the countdown to the end of play.</summary>
    public SceneObject? instructions;

    public GymFillMeter leftGauge = new();
    public GymFillMeter rightGauge = new();
    public List<SceneObject> restingObjects = [];
    public List<SceneObject> inUseObjects = [];
    public float startSwapDelay = 0.25f;
    public float endSwapDelay = 0.25f;
    public string liftSoundId = "Gym_Dumbbell";
    public float liftSoundCooldown = 0.5f;
    public float liftMultiplier = 1f;
    public SideDirection activeSide = SideDirection.Left;
    public float smoothedLift;

    private float elapsed;
    private int score;
    private int combo;
    private int bestCombo;
    /// <summary>
    /// Tier last shown by ShowCombo; with -1, any other index counts as a change and sets the
    /// counter's scale.
    /// </summary>
    private int lastComboIncrementIndex = -1;
    /// <summary>
    /// Negative infinity lets the first repetition sound whatever the clock says.
    /// </summary>
    private float lastLiftSoundTime = float.NegativeInfinity;
    /// <summary>
    /// Seconds until the pending prop swap; a negative value means none is pending.
    /// </summary>
    private float swapIn = -1f;
    private bool swapToInUse;
    private readonly SideKeys keys;
    private DecayMarkerMover? leftDrop;
    private DecayMarkerMover? rightDrop;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to the instance methods
    /// Press and Released.
    /// </summary>
    public DumbbellMinigame() => keys = new SideKeys(Press, Released);

    public GymFillMeter ActiveGauge => activeSide == SideDirection.Left ? leftGauge : rightGauge;

    // The sinking mover each gauge's bar carries, found when the minigame binds; a bar without one drains the gauge directly.
    private DecayMarkerMover? ActiveDrop => activeSide == SideDirection.Left ? leftDrop : rightDrop;

    public int Combo => combo;

    /// <summary>How often the lift sound has played this session.</summary>
    public int LiftSounds { get; private set; }

    protected override void Update()
    {
        if (swapIn < 0f)
            return;
        // Crossing below 0 swaps once and leaves the timer idle: a delay of 0.25 s with 0.1 s
        // frames gives 0.15, 0.05, then -0.05, so the third frame swaps.
        swapIn -= Time.Delta;
        if (swapIn < 0f)
            SwapProps(swapToInUse);
    }

    public void BindInputs()
    {
        // Holds only until Bind, where OpenScorePanel sets the difficulty's own tier points.
        scorePanel?.SetThresholds([1f, 2f, 3f, 4f, 5f]);
        keys.Find();
    }

    public void UnbindInputs() => Unhook();

    public void ResetState()
    {
        elapsed = 0f;
        comboCounter?.SetCombo(0);
        score = combo = bestCombo = 0;
        lastComboIncrementIndex = -1;
        LiftSounds = 0;
        leftGauge.Reset();
        rightGauge.Reset();
        // The movers are looked up in Bind, so they are still null in a reset that precedes the
        // first one.
        leftDrop?.Reset();
        rightDrop?.Reset();
        characterView?.Hide();
        pressBadges?.SetVisible(false);
        instructions?.SetActive(false);
        scorePanel?.SetActive(false);
        scorePanel?.SetScore(score, true);
        // Runs after elapsed is cleared, so the panel shows the full duration; without a
        // difficulty it shows nothing new.
        RefreshTimer();
        SwapProps(inUse: false);
    }

    public void Bind(GymMinigameController controller)
    {
        this.controller = controller;
        difficulty?.Bind(this);
        leftGauge.Bind();
        rightGauge.Bind();
        leftDrop = leftGauge.bar?.GetComponent<DecayMarkerMover>();
        rightDrop = rightGauge.bar?.GetComponent<DecayMarkerMover>();
        leftDrop?.StartMoving();
        rightDrop?.StartMoving();
        keys.Hook();

        // Unlike SideKeys.Hook, this does not remove earlier handlers first, so each Bind needs
        // its Release; a doubled handler would score one full gauge twice.
        leftGauge.Full += RepetitionDone;
        rightGauge.Full += RepetitionDone;
        GymMinigameParts.OpenScorePanel(scorePanel, difficulty);

        pressBadges?.SetVisible(true);
        comboCounter?.Show();
        // Every session starts on the left arm, matching the active states given to the gauges
        // below.
        SelectSide(SideDirection.Left);
        pressBadges?.leftBadge?.Release();
        pressBadges?.rightBadge?.Release();
        leftGauge.Show();
        rightGauge.Show();
        leftGauge.SetActive(true, false);
        rightGauge.SetActive(false, false);
        controller.cameraSwitcher?.SelectCamera(1);
    }

    public void Release()
    {
        Unhook();
        scorePanel?.SetActive(false);
        pressBadges?.SetVisible(false);
        instructions?.SetActive(false);
        comboCounter?.Hide();
        difficulty?.Release();
        leftGauge.Unbind();
        rightGauge.Unbind();
        leftGauge.Hide();
        rightGauge.Hide();
    }

    public void Tick(float deltaTime)
    {
        elapsed += deltaTime;
        // The panel rounds up: at 59.2 s of 60 the remaining 0.8 s shows as 1.
        RefreshTimer();
        Drain(deltaTime);
        if (difficulty != null && elapsed >= difficulty.duration)
            controller?.EndSession();
    }

    public void PrepareStart(float waitDurationBeforeGame)
    {
        // The reset must come first, as it hides the figure and the instructions shown next and
        // puts the props at rest.
        ResetState();
        characterView?.Bind(this);
        characterView?.Show(waitDurationBeforeGame);
        instructions?.SetActive(true); // read during the countdown, and still there while the arms work
        Log.Info("Play Start");
        StartSwap(startSwapDelay, inUse: true);
    }

    public void Begin()
    {
    }

    public void CancelStart()
    {
        characterView?.Hide();
        // Drops the pending swap, so the props are not put in use after the start was cancelled.
        swapIn = -1f;
    }

    public void Finish()
    {
        characterView?.OnFinish();
        controller?.cameraSwitcher?.SelectCamera(0);
        StartSwap(endSwapDelay, inUse: false);
    }

    public void Reset()
    {
        // Cancels a pending swap before ResetState puts the props at rest, so no later frame
        // changes them again.
        swapIn = -1f;
        ResetState();
        characterView?.Close();
    }

    public float GetScore() => score;

    public void OnResume() => characterView?.OnResume();

    public void OnPause() => characterView?.OnPause();

    public void SetScore(float score)
    {
        // The cast cuts off the fraction: 4.9 becomes 4.
        this.score = (int)score;
        scorePanel?.SetScore(this.score, true);
    }

    public int GetBestCombo() => bestCombo;

    public void EndNow() => controller?.EndSession();

    private void SelectSide(SideDirection direction)
    {
        // Must be set before the next line, because ActiveGauge is chosen by it.
        activeSide = direction;
        ActiveGauge.Rearm();
        pressBadges?.ShowSide(direction);
    }

    private void Drain(float deltaTime)
    {
        if (difficulty != null)
        {
            // The rate is asked for anew on each call, since it may depend on the gauge's current
            // value.
            float rate = difficulty.DropRate(this, ActiveGauge.value);
            if (ActiveDrop is { } drop)
            {
                drop.rate = rate;
                // With a mover, the mover works out the new value from the rate; without one the
                // gauge is lowered by rate times time.
                ActiveGauge.SetValue(drop.Next(ActiveGauge.value, deltaTime));
            }
            else
                ActiveGauge.Lower(rate * deltaTime);
        }

        // Moves smoothedLift towards the gauge by 3 × deltaTime of the gap: 5% in a frame of 1/60
        // s. The clamp keeps long steps from overshooting.
        smoothedLift += Math.Clamp(3f * deltaTime, 0f, 1f) * (ActiveGauge.value - smoothedLift);
    }

    private void Press(SideDirection side)
    {
        if (controller?.IsPaused == true)
            return;
        pressBadges?.Badge(side)?.Press();
        if (side == activeSide)
        {
            if (difficulty != null)
                ActiveGauge.Raise(difficulty.LiftAmount(this, ActiveGauge.value));
            // Every press of the active key counts, not only full repetitions, and the combo
            // carries on across the change of arms.
            combo++;
            bestCombo = Math.Max(bestCombo, combo);
            ShowCombo(combo);
        }
        else
        {
            // The penalty is half a second of draining at once: at a rate of 0.4 a gauge without a
            // mover loses 0.2. The step also brings smoothedLift level with the gauge, since 3 ×
            // 0.5 is clamped to 1. bestCombo stays as it was.
            Drain(0.5f);
            combo = 0;
            ShowCombo(0);
        }
    }

    private void RepetitionDone()
    {
        // Kept in a local because SelectSide makes ActiveGauge mean the other arm; the finished
        // gauge is emptied and deactivated before that.
        var done = ActiveGauge;
        done.StopFullEffect();
        done.PlayFullEffect();
        done.SetValue(0f);
        done.SetActive(false, true);
        SelectSide(activeSide == SideDirection.Left ? SideDirection.Right : SideDirection.Left);
        ActiveGauge.SetActive(true, true);
        smoothedLift = 0f;
        score++;
        scorePanel?.SetScore(score, true);
        float now = (float)Time.SinceStart;
        // The cooldown mutes only the sound, as the score is already counted. With 0.5 s and a
        // last sound at 10.0, a repetition at 10.3 is silent and one at 10.5 sounds.
        if (now < lastLiftSoundTime + liftSoundCooldown)
            return;
        lastLiftSoundTime = now;
        LiftSounds++;
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(liftSoundId);
    }

    private void ShowCombo(int value) => GymMinigameParts.ShowCombo(controller, comboCounter, value, ref lastComboIncrementIndex);

    private void RefreshTimer() => GymMinigameParts.ShowRemaining(scorePanel, difficulty, elapsed);

    private void StartSwap(float delay, bool inUse)
    {
        swapIn = delay;
        swapToInUse = inUse;
    }

    private void SwapProps(bool inUse) => GymMinigameParts.SwapProps(restingObjects, inUseObjects, inUse);

    /// <summary>
    /// Called by both UnbindInputs and Release; removing a handler that is not attached does
    /// nothing, so the second call has no effect.
    /// </summary>
    private void Unhook()
    {
        keys.Unhook();
        leftGauge.Full -= RepetitionDone;
        rightGauge.Full -= RepetitionDone;
    }

    /// <summary>
    /// Has no pause check, unlike Press, so a release arriving during a pause still lets the badge
    /// up.
    /// </summary>
    private void Released(SideDirection side) => pressBadges?.Badge(side)?.Release();
}
