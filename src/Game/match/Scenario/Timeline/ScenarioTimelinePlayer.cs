using Managers;
using UI;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Plays a scenario as a stand-alone cut-scene: the player's movement input is held, the actors are spawned, a hold
/// skip ends it early, and it fades out before its end callback runs.
/// </summary>
public class ScenarioTimelinePlayer : Component, TimelineInitializer
{
    private string? inputGroupId;
    private Action? onEnded;

    public SkipScenarioUI? skipButton;
    public FadeImage? fadeImage;

    /// <summary>The scenario played.</summary>
    public IScenarioData? scenario;

    public bool IsPlaying { get; private set; }

    public TimelineDirector? Director { get; set; }

    public List<SceneObject> SpawnedActors { get; } = [];

    public TimelineController? TimelineController { get; private set; }

    public IScenarioData? ScenarioData { get; private set; }

    /// <summary>Loads the scenario's timeline on the director, stopped at 0, and readies the skip button.</summary>
    public virtual void Prepare()
    {
        ScenarioData = scenario;
        Director ??= GetComponent<TimelineDirector>();
        if (Director is null || ScenarioData is null)
            return;
        TimelineController = new TimelineController(Director);
        Director.Stop();
        Director.Time = 0d;
        Director.Asset = ScenarioData.Timeline;
        skipButton?.Init(ScenarioData);
    }

    /// <summary>Plays the prepared cut-scene; <paramref name="onScenarioEnded"/> runs once it has faded out.</summary>
    public virtual void Play(Action? onScenarioEnded)
    {
        inputGroupId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.PlayerMovement, NoMovementHints());
        var self = (TimelineInitializer)this;
        self.SpawnActors();
        self.BindCameraTrack();
        if (Director != null)
        {
            Director.Stopped -= OnDirectorStopped;
            Director.Stopped += OnDirectorStopped;
            Director.Play();
        }

        if (skipButton != null)
        {
            skipButton.SceneObject.SetActive(true);
            skipButton.Chosen -= OnSkipChosen;
            skipButton.Chosen += OnSkipChosen;
        }

        onEnded = onScenarioEnded;
        fadeImage?.FadeIn(0.5f);
        IsPlaying = true;
        // Without a timeline nothing would ever end the cut-scene: it ends at once, so its caller goes on.
        if (Director?.Asset is null)
        {
            Log.Warning($"The cut-scene on '{SceneObject.Name}' has no timeline to play; it ends at once.");
            End();
        }
    }

    /// <summary>Ends the cut-scene once: input back, skip hidden, a fade to black, then the actors go and the callback runs.</summary>
    public void End()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        // Held through the fade: no signal of the rest of the timeline acts on an ending cut-scene.
        Director?.Pause();
        OnEnding();
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        if (skipButton != null)
        {
            skipButton.Chosen -= OnSkipChosen;
            skipButton.SceneObject.SetActive(false);
        }

        if (fadeImage is null)
        {
            Finish();
            return;
        }

        fadeImage.SceneObject.SetActive(true);
        fadeImage.FadeOut(1f, Finish);
    }

    // Nobody walks in a cut-scene: the group keeps the player's keys live (the skip's among them) without their hints.
    private static Dictionary<string, List<InputActionOverride>> NoMovementHints() => new()
    {
        ["Player"] =
        [
            new InputActionOverride("Sprint", false, PromptAnchor.BottomLeft, false, "", false),
            new InputActionOverride("Jump", false, PromptAnchor.BottomLeft, false, "", false),
        ],
    };

    /// <summary>Runs once as the cut-scene starts ending, before its fade.</summary>
    protected virtual void OnEnding()
    {
    }

    protected override void OnDestroy()
    {
        if (Director != null)
            Director.Stopped -= OnDirectorStopped;
    }

    private void Finish()
    {
        if (Director != null)
            Director.Stopped -= OnDirectorStopped;
        ((TimelineInitializer)this).ReleaseActors();
        var callback = onEnded;
        onEnded = null;
        callback?.Invoke();
    }

    private void OnSkipChosen(int value) => End();

    private void OnDirectorStopped(TimelineDirector director) => End();
}
