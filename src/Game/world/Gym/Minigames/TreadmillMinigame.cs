/*
 * Turns alternating left and right key presses into a running distance, which is the score.
 * SideKeys reports presses to Press, which either takes a step or stops the run; Tick then adds
 * distance while the runner is going and ends the session on a pause in stepping or when time runs
 * out. BindInputs looks up the keys and takes the loop sound from the audio manager before Bind
 * hooks and plays them; Release stops the sound, and UnbindInputs hands it back.
 */
using Managers;
using UI.Audio;

namespace GymSystem;

/// <summary>
/// The treadmill: Left and Right in turn are steps that keep the runner going and raise the combo and the speed; a
/// wrong key stops the runner and clears the combo. Once he has run, half a second without a step ends the session
/// early, on the distance reached; before his first step he has the whole session to start. The distance in metres
/// is the score.
/// </summary>
public sealed class TreadmillMinigame : GymMinigame<TreadmillDifficulty>, IGymMinigame
{
    public MinigameCharacterView? characterView;
    public GymScorePanel? scorePanel;
    public GymPressBadgePair? pressBadges;
    public GymComboCounter? comboCounter;
    public string loopSoundId = "Gym_Treadmill";
    /// <summary>
    /// The side that counts as the next step. It changes only on a correct press, and a reset puts
    /// it back to Left.
    /// </summary>
    public SideDirection expectedSide = SideDirection.Left;
    /// <summary>
    /// Multiplies the difficulty's speed factor in Tick; while it is 0 the distance does not grow.
    /// </summary>
    public float speedScale;
    public float stepTimeout = 0.5f;

    private float elapsed;
    private float distance;
    private int combo;
    private int bestCombo;
    private bool running;
    /// <summary>
    /// Time since the last correct step. A wrong key does not clear it, so after a slip the runner
    /// has only what is left of stepTimeout to recover.
    /// </summary>
    private float sinceLastStep;
    private int lastComboIncrementIndex = -1;
    private GameAudioSource? loopSource;
    private readonly SideKeys keys;

    /// <summary>
    /// Built in the constructor because the callbacks are instance methods, which a field
    /// initializer cannot refer to.
    /// </summary>
    public TreadmillMinigame() => keys = new SideKeys(Press, Released);

    public int Combo => combo;

    public bool IsRunning => running;

    public void BindInputs()
    {
        keys.Find();
        scorePanel?.SetThresholds([1f, 2f, 3f, 4f, 5f]);
        ResetState();
        // Takes a source only when none is held, so binding twice does not draw a second one from
        // the pool.
        loopSource ??= ServiceLocator.Get<IAudioManager>()?.TakeSource(Transform, loopSoundId);
    }

    public void UnbindInputs()
    {
        Unhook();
        loopSource?.ReturnToPool();
        // Cleared so that a returned source is not used again and the next BindInputs takes a new
        // one.
        loopSource = null;
    }

    public void ResetState()
    {
        elapsed = distance = 0f;
        combo = bestCombo = 0;
        running = false;
        expectedSide = SideDirection.Left;
        sinceLastStep = 0f;
        lastComboIncrementIndex = -1;
        scorePanel?.SetActive(false);
        pressBadges?.SetVisible(false);
        comboCounter?.SetCombo(0);
        ShowDistance();
        characterView?.Hide();
    }

    public void Bind(GymMinigameController controller)
    {
        this.controller = controller;
        characterView?.Bind(this);
        difficulty?.Bind(this);
        keys.Hook();

        GymMinigameParts.OpenScorePanel(scorePanel, difficulty);

        pressBadges?.SetVisible(true);
        comboCounter?.Show();
        pressBadges?.ShowSide(expectedSide);
        loopSource?.PlayClip(loopSoundId);
    }

    public void Release()
    {
        Unhook();
        scorePanel?.SetActive(false);
        pressBadges?.SetVisible(false);
        comboCounter?.Hide();
        difficulty?.Release();
        loopSource?.Stop();
    }

    public void Tick(float deltaTime)
    {
        elapsed += deltaTime;
        GymMinigameParts.ShowRemaining(scorePanel, difficulty, elapsed);
        sinceLastStep += deltaTime;
        // Before the first step this is true on each tick once the timeout has passed; StopRun
        // then merely repeats the stopped state.
        if (stepTimeout <= sinceLastStep)
        {
            StopRun();
            // Tests the best combo because StopRun has just cleared the current one; above zero
            // means that at least one step was taken.
            if (bestCombo > 0)
            {
                controller?.EndSession();
                // Leaves before the duration check, so the session is not ended twice in one tick.
                return;
            }
        }

        if (running && difficulty != null)
        {
            // Speed times time: a factor of 2, a scale of 1.5 and a tick of 0.1 s add 0.3 m.
            distance += difficulty.SpeedFactor(combo) * speedScale * deltaTime;
            ShowDistance();
        }

        if (difficulty != null && elapsed >= difficulty.duration)
            controller?.EndSession();
    }

    public void PrepareStart(float waitDurationBeforeGame)
    {
        ResetState();
        characterView?.Show(waitDurationBeforeGame);
        characterView?.SetTrigger("OnEnter");
    }

    public void Begin() => characterView?.SetTrigger("OnStart");

    public void CancelStart() => characterView?.Hide();

    public void Finish()
    {
        characterView?.OnFinish();
        characterView?.SetTrigger("OnExit");
    }

    public void Reset() => ResetState();

    public float GetScore() => distance;

    public void OnResume()
    {
        characterView?.OnResume();
        loopSource?.Resume();
    }

    public void OnPause()
    {
        characterView?.OnPause();
        loopSource?.Pause();
    }

    public void SetScore(float score)
    {
        distance = score;
        ShowDistance();
    }

    public int GetBestCombo() => bestCombo;

    public void EndNow() => controller?.EndSession();

    /// <summary>"{0:.0}m": one decimal, no leading zero below 1 (12.34 gives 12.3m, 0.5 gives .5m).</summary>
    public static string FormatDistance(float metres) => metres.ToString(".0", CultureInfo.InvariantCulture) + "m";

    private void Press(SideDirection side)
    {
        if (controller?.IsPaused == true)
            return;
        pressBadges?.Badge(side)?.Press();
        // After Left, Right the combo is 2 and Left is expected; another Right stops the run, and
        // Left is still the side to press.
        if (expectedSide == side)
            Step();
        else
            StopRun();
    }

    private void Step()
    {
        expectedSide = expectedSide == SideDirection.Left ? SideDirection.Right : SideDirection.Left;
        pressBadges?.ShowSide(expectedSide);
        sinceLastStep = 0f;
        running = true;
        combo++;
        bestCombo = Math.Max(bestCombo, combo);
        ShowComboTier(combo);
        if (difficulty is null)
            return;
        // The animator gets the capped combo. With a maxCombo of 10, IsFast turns on at 6, since 5
        // is not above half; with 7 it turns on at 4, as half is 3.5.
        int c = Math.Min(combo, difficulty.maxCombo);
        characterView?.animator?.SetBool("IsFast", difficulty.maxCombo * 0.5f < c);
        characterView?.animator?.SetFloat("Speed", difficulty.SpeedFactor(c));
    }

    private void StopRun()
    {
        // Distance, best combo and expected side are kept, so the next correct step carries on
        // from the same score.
        running = false;
        combo = 0;
        ShowComboTier(0);
        characterView?.animator?.SetBool("IsFast", false);
    }

    private void ShowComboTier(int value) => GymMinigameParts.ShowCombo(controller, comboCounter, value, ref lastComboIncrementIndex);

    private void ShowDistance()
    {
        scorePanel?.SetScore(distance, false);
        // Set after the number so that the form in metres is the last text written.
        scorePanel?.SetScoreText(FormatDistance(distance));
    }

    private void Unhook() => keys.Unhook();

    /// <summary>
    /// Has no pause check, unlike Press, so a key let go during a pause can still raise its badge.
    /// </summary>
    private void Released(SideDirection side) => pressBadges?.Badge(side)?.Release();
}
