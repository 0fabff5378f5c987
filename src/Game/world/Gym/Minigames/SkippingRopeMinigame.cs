/*
 * Runs a skipping rope session on behalf of a GymMinigameController, which it asks to end the
 * session when time is up. BindInputs has to come before Bind, since Bind hooks only the input
 * action that BindInputs has looked up. While bound, Tick advances the clock, lets the difficulty
 * act and expires markers, and key presses are judged against the timing bar's marker list. Jumps,
 * stumbles and misses all dispose of their marker through Consume. After Finish, Update counts
 * down on its own and puts the resting props back.
 */
using Managers;
using UI.Audio;
using UI.Input;
using UI.Widgets;

namespace GymSystem;

/// <summary>
/// The skipping rope: jump markers travel along the bar; Action while one is in the good zone is a jump (points, combo),
/// Action with none there is a stumble, and a marker reaching the end is a miss. Both break the combo.
/// </summary>
public sealed class SkippingRopeMinigame : GymMinigame<SkippingRopeDifficulty>, IGymMinigame
{
    /// <summary>
    /// A marker at or beyond this value counts as having reached the end: 0.98 still travels on,
    /// 0.99 is consumed as a miss in Tick.
    /// </summary>
    public const float MissValue = 0.99f;

    public SkippingRopeCharacterView? characterView;
    public GymTimingBar? timingBar;
    public GymScorePanel? scorePanel;
    public GymComboCounter? comboCounter;
    public FeedbackBadge? pressBadge;
    /// <summary>
    /// Called once per spawn to make a new marker; when it is unset or returns null, Spawn adds
    /// nothing to the bar.
    /// </summary>
    public Func<RopeJumpMarker>? jumpMarkerTemplate;
    public Action<UIRect?, bool>? consumeEffect;
    public Action? jumpEffect;
    public List<SceneObject> restingObjects = [];
    public List<SceneObject> inUseObjects = [];
    public string jumpSoundId = "Gym_SkippingRope";
    /// <summary>
    /// Time between Finish and the swap back to the resting props, so that the props do not change
    /// the moment the end trigger is set.
    /// </summary>
    public float endSwapDelay = 2.33f;
    public float elapsed;
    public float lastSpawnTime;

    private InputAction? jumpAction;
    private int score;
    private int jumps;
    private int combo;
    private int bestCombo;
    /// <summary>
    /// Passed by reference to the shared combo helper, which carries it from one call to the next;
    /// ResetState puts it back to -1 for a new session.
    /// </summary>
    private int lastComboIncrementIndex = -1;
    /// <summary>
    /// Countdown to the prop swap. A negative value means none is pending, which is why it starts
    /// at -1 and why Update returns early on it.
    /// </summary>
    private float propsIn = -1f;

    public int Combo => combo;

    /// <summary>Markers consumed as failures (stumbles and misses) this session.</summary>
    public int Failures { get; private set; }

    protected override void Update()
    {
        if (propsIn < 0f)
            return;
        propsIn -= Time.Delta;
        // Crossing below zero happens in one frame only, so the swap runs once and the next Update
        // returns at the top.
        if (propsIn < 0f)
            SwapProps(inUse: false);
    }

    public void BindInputs()
    {
        scorePanel?.SetThresholds([1f, 2f, 3f, 4f, 5f]);
        ResetState();
        jumpAction = ServiceLocator.Get<IInputManager>()?.Actions?.Minigame.Action;
    }

    public void UnbindInputs() => Unhook();

    public void ResetState()
    {
        // Both clocks restart together, which keeps elapsed from falling behind lastSpawnTime and
        // lets Bind spawn at once.
        elapsed = lastSpawnTime = 0f;
        jumps = combo = bestCombo = score = Failures = 0;
        lastComboIncrementIndex = -1;
        if (timingBar != null)
        {
            // Walks backwards because each pass removes the marker from the list being indexed;
            // the removal comes before the object is destroyed so that the bar does not hold on to
            // a dead marker.
            for (int i = timingBar.markers.Count - 1; i >= 0; i--)
            {
                var marker = timingBar.markers[i];
                timingBar.RemoveMarker(marker);
                SceneObject.Destroy(marker.SceneObject);
            }

            timingBar.ResetView();
        }

        comboCounter?.SetCombo(0);
        characterView?.Hide();
        SwapProps(inUse: false);
        scorePanel?.SetActive(false);
        // Score and elapsed are already zero here, so these two calls show the fresh values and
        // not those of the last session.
        RefreshScore();
        RefreshTimer();
    }

    public void Bind(GymMinigameController controller)
    {
        this.controller = controller;
        characterView?.Bind(this);
        difficulty?.Bind(this);
        timingBar?.SceneObject.SetActive(true);
        timingBar?.Bind();
        // Removing a handler that is not attached does nothing, so unhooking first leaves one
        // subscription however often Bind is called; two would count each press twice.
        Unhook();
        if (jumpAction != null)
        {
            jumpAction.Performed += OnAction;
            jumpAction.Canceled += OnActionReleased;
        }

        controller.cameraSwitcher?.SelectCamera(1);
        pressBadge?.SceneObject.SetActive(true);
        pressBadge?.Activate();
        pressBadge?.Release();
        // After a reset both times are 0, so the first marker is on the bar as soon as the game is
        // bound.
        if (elapsed >= lastSpawnTime)
            Spawn();
        GymMinigameParts.OpenScorePanel(scorePanel, difficulty);

        comboCounter?.Show();
    }

    public void Release()
    {
        Unhook();
        controller?.cameraSwitcher?.SelectCamera(0);
        scorePanel?.SetActive(false);
        comboCounter?.Hide();
        timingBar?.Unbind();
        timingBar?.SceneObject.SetActive(false);
        pressBadge?.SceneObject.SetActive(false);
    }

    public void Tick(float deltaTime)
    {
        elapsed += deltaTime;
        RefreshTimer();
        timingBar?.RefreshTrack();
        difficulty?.Tick(this, deltaTime);
        if (timingBar != null)
        {
            // Runs after the difficulty's own tick and goes backwards, as Consume takes the marker
            // out of the list. Two markers past the end in the same tick count as two failures.
            for (int i = timingBar.markers.Count - 1; i >= 0; i--)
            {
                if (timingBar.markers[i].value < MissValue)
                    continue;
                Consume(timingBar.markers[i], success: false);
                // A miss breaks the combo but, unlike a stumble, does not set the character's
                // OnStop trigger.
                combo = 0;
                ShowCombo(0);
            }
        }

        // The comparison is strict: with a duration of 30, a tick that lands on exactly 30 plays
        // on and the next one ends the session.
        if (difficulty != null && elapsed > difficulty.duration)
            controller?.EndSession();
    }

    public void PrepareStart(float waitDurationBeforeGame)
    {
        ResetState();
        characterView?.Show(waitDurationBeforeGame);
        characterView?.SetTrigger("OnStart");
        // Has to follow ResetState, which asks for the resting props and would otherwise undo
        // this.
        SwapProps(inUse: true);
    }

    public void Begin()
    {
    }

    public void CancelStart() => characterView?.Hide();

    public void Finish()
    {
        characterView?.OnFinish();
        characterView?.SetTrigger("OnEnd");
        // Only starts the countdown; Update does the swap, since it does not depend on the
        // controller's Tick.
        propsIn = endSwapDelay;
    }

    public void Reset()
    {
        ResetState();
        characterView?.Close();
    }

    public float GetScore() => score;

    public void OnResume() => characterView?.OnResume();

    public void OnPause() => characterView?.OnPause();

    public void SetScore(float score)
    {
        // The cast drops the fraction, so 12.9 becomes 12.
        this.score = (int)score;
        RefreshScore();
    }

    public int GetBestCombo() => bestCombo;

    public int GetJumpCount() => jumps;

    public void EndNow() => controller?.EndSession();

    public void Spawn()
    {
        // Recorded before the early return, so a spawn that yields no marker still counts as the
        // latest one.
        lastSpawnTime = elapsed;
        if (timingBar is null || jumpMarkerTemplate?.Invoke() is not { } marker)
            return;
        timingBar.AddMarker(marker);
        marker.ShowKind(TimingZoneKind.BadZone);
    }

    public void RefreshScore() => scorePanel?.SetScore(score, true);

    private void OnAction(InputActionContext context)
    {
        if (controller?.IsPaused == true)
            return;
        pressBadge?.Press();
        // Find returns the first match, so with two markers in the good zone one press uses up
        // only the one earlier in the list.
        var inZone = timingBar?.markers.Find(m => m.zoneKind == TimingZoneKind.GoodZone);
        if (inZone != null)
        {
            Consume(inZone, success: true);
            OnJump();
        }
        else
        {
            OnStumble();
        }
    }

    private void OnJump()
    {
        jumps++;
        // Without a difficulty a jump is worth one point.
        score += difficulty?.pointsPerJump ?? 1;
        RefreshScore();
        characterView?.SetTrigger("OnJump");
        if (characterView?.ropeAnimator != null)
            characterView.ropeAnimator.Enabled = true;
        combo++;
        bestCombo = Math.Max(bestCombo, combo);
        ShowCombo(combo);
        jumpEffect?.Invoke();
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot(jumpSoundId);
    }

    private void OnStumble()
    {
        // A stumble costs the first marker in the list, wherever it is on the bar. With no markers
        // nothing is added to Failures, but the combo is still lost.
        if (timingBar is { markers.Count: > 0 })
            Consume(timingBar.markers[0], success: false);
        characterView?.SetTrigger("OnStop");
        combo = 0;
        ShowCombo(0);
    }

    private void Consume(TimingMarker marker, bool success)
    {
        // Leaves the list first, so the same marker cannot be hit or expire a second time while
        // its object is still going away.
        timingBar?.RemoveMarker(marker);
        if (!success)
            Failures++;
        // The anchor is read before the marker's object goes.
        consumeEffect?.Invoke((marker as RopeJumpMarker)?.effectAnchor, success);
        // A rope marker sees to its own end and is told whether it was a success; a marker of
        // another type is simply destroyed here.
        if (marker is RopeJumpMarker rope)
            rope.Consume(success);
        else
            SceneObject.Destroy(marker.SceneObject);
    }

    private void ShowCombo(int value) => GymMinigameParts.ShowCombo(controller, comboCounter, value, ref lastComboIncrementIndex);

    private void RefreshTimer() => GymMinigameParts.ShowRemaining(scorePanel, difficulty, elapsed);

    private void SwapProps(bool inUse) => GymMinigameParts.SwapProps(restingObjects, inUseObjects, inUse);

    private void Unhook()
    {
        if (jumpAction is null)
            return;
        jumpAction.Performed -= OnAction;
        jumpAction.Canceled -= OnActionReleased;
    }

    private void OnActionReleased(InputActionContext context)
    {
        if (controller?.IsPaused != true)
            pressBadge?.Release();
    }
}
