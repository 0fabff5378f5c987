using Managers;
using util.DialogSystem;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Connects the stadium to the match engine: hands it the narrator and the commentary dialog controller, supplies a
/// preset set-up when no caller set one, ticks the match clock every frame and holds the match while the game is paused.
/// </summary>
public sealed class MatchNarrator : Component, IMatchNarrator, IInGameWorldListener, IPausable
{
    public MatchPreset? matchPreset;
    public DialogController? commentaryController;
    // The commentary's trees, built ahead for the match and let go when the stadium goes.
    private readonly List<GraphAsset> heldTrees = [];
    private IMatchEngineManager? matchEngine;
    private bool pausedByGame;

    public event Action<float>? FrameTicked;

    public bool IsAlive => !IsDestroyed && SceneObject is { IsDestroyed: false };

    public bool IsPaused { get; set; }

    public void OnWorldInitialize()
    {
        matchEngine = ServiceLocator.Get<IMatchEngineManager>();
        if (matchEngine is null)
            return;
        matchEngine.SetNarrator(this);
        if (commentaryController is not null)
        {
            commentaryController.Setup(new DialogBranchList(), new DialogUserData("Narrator"), null);
            matchEngine.SetDialogController(commentaryController);
            HoldCommentary(matchEngine);
        }

        RegisterPausable();
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
        UnregisterPausable();
        ReleaseCommentary();
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    /// <summary>The scene's preset, unless the league or a quest already gave the engine a set-up.</summary>
    public void ProvideMatchSetup()
    {
        if (matchEngine is null || matchEngine.HasMatchSetup())
            return;
        var preset = matchPreset ?? MatchEngineConfig.Load().Presets.FirstOrDefault();
        if (preset?.BuildSetup() is { } setup)
            matchEngine.SetMatchSetup(setup);
        else
            MatchLog.Error("The stadium has no match preset that builds a set-up; no match can start.");
    }

    public void StartMatch() => matchEngine?.StartMatch();

    public void OnPause()
    {
        // A match already held by someone else stays theirs to release.
        if (matchEngine is not { IsRunning: true })
            return;
        matchEngine.Hold();
        pausedByGame = true;
    }

    public void OnUnpause()
    {
        if (!pausedByGame)
            return;
        pausedByGame = false;
        matchEngine?.Resume();
    }

    protected override void Update() => FrameTicked?.Invoke(Engine.Loop.Time.Delta);

    protected override void OnDestroy() => ReleaseCommentary();

    // A line then rents a tree its definition built: reading a line makes no graph.
    private void HoldCommentary(IMatchEngineManager engine)
    {
        ReleaseCommentary();
        foreach (var tree in engine.CommentaryTrees())
        {
            tree.Hold();
            heldTrees.Add(tree);
        }
    }

    private void ReleaseCommentary()
    {
        foreach (var tree in heldTrees)
            tree.Release();
        heldTrees.Clear();
    }
}
