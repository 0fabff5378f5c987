using FootballSystem;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>Holds one footballer model under its object; placed in a world, it dresses a footballer of the player's club when the world initialises.</summary>
public abstract class ScenarioTeamSpawnerBase : Component, IInGameWorldListener
{
    private AnimatorController? cachedController;

    public bool spawnOnWorldInitialize = true;

    /// <summary>The template child while authoring, the installed model afterwards.</summary>
    public SceneObject? Model { get; protected set; }

    /// <summary>Draws the outfield position of a world-placed spawner; defender or midfielder, even odds.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <summary>The set-up that lent the model, which keeps it for the match's next moment; null for a model of its own.</summary>
    protected ScenarioTimelineSetup? Lender { get; set; }

    /// <summary>Parents <paramref name="model"/> under the actor at its origin and gives it the cached animator controller.</summary>
    public void SetModel(SceneObject model)
    {
        ArgumentNullException.ThrowIfNull(model);
        model.Transform.SetParent(Transform, keepWorldPlacement: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        if (cachedController != null && model.GetComponentInChildren<Animator>() is { } animator)
            animator.Controller = cachedController;
        Model = model;
    }

    public virtual void OnWorldInitialize()
    {
        if (!spawnOnWorldInitialize)
            return;
        if (Model is { } template)
        {
            cachedController = SceneObject.GetComponentInChildren<Animator>()?.Controller;
            SceneObject.Destroy(template);
            Model = null;
        }

        var position = Random.Next(2) == 0 ? FootballerPosition.Defender : FootballerPosition.Midfielder;
        if (ScenarioModels.GenerateForPlayerClub(position, SceneObject) is { } model)
            SetModel(model);
    }

    public virtual void OnWorldConstruct()
    {
    }

    public virtual void OnWorldDeconstruct()
    {
    }

    /// <summary>Lets the model go (given back to its lender, or destroyed) and forgets it.</summary>
    public virtual void Release()
    {
        if (Model is { IsDestroyed: false } model && !(Lender is { IsDestroyed: false } setup && setup.KeepFootballerModel(model)))
            SceneObject.Destroy(model);
        Lender = null;
        Model = null;
    }

    /// <summary>Binds every name of <paramref name="tracks"/> to <paramref name="target"/>.</summary>
    protected static void BindTracks(TimelineInitializer initializer, IEnumerable<string> tracks, object? target)
    {
        foreach (string track in tracks)
            initializer.BindTrack(track, target);
    }
}
