namespace PlayerSystem.CustomizationSystem;

/// <summary>A model chosen from a list, shown under an anchor; next and previous wrap round.</summary>
public sealed class ModelCycleOption : CustomizationOption
{
    public Transform? anchor;

    /// <summary>The models' templates, by resource path.</summary>
    public List<string> templates = [];

    /// <summary>The template of the model the anchor held first.</summary>
    public string initialModel = "";

    public SceneObject? CurrentModel { get; private set; }

    public int Index { get; private set; } = -1;

    /// <summary>
    /// Must run before the first step, so that the model already under the anchor is known and gets
    /// replaced. Index stays -1 when the initial model is not in the list.
    /// </summary>
    public override void Initialize()
    {
        CurrentModel = anchor is { Children.Count: > 0 } a ? a.Children[0].SceneObject : null;
        Index = templates.IndexOf(initialModel);
    }

    /// <summary>
    /// From -1 this shows the first model, and Previous shows the last.
    /// </summary>
    public void Next()
    {
        if (templates.Count == 0)
            return;
        Index = Index + 1 >= templates.Count ? 0 : Index + 1;
        ShowModel(templates[Index]);
    }

    public void Previous()
    {
        if (templates.Count == 0)
            return;
        Index = Index - 1 < 0 ? templates.Count - 1 : Index - 1;
        ShowModel(templates[Index]);
    }

    /// <summary>
    /// Spawns the initial template anew, since the model first held may have been destroyed.
    /// </summary>
    public void Restore()
    {
        if (CurrentModel != null && initialModel.Length > 0)
        {
            ShowModel(initialModel);
            Index = templates.IndexOf(initialModel);
        }
    }

    /// <summary>
    /// Nothing is left to do here: stepping shows the model at once.
    /// </summary>
    public override void Apply()
    {
    }

    private void ShowModel(string template)
    {
        if (anchor is null || EngineLoop.Current is not { } loop)
            return;
        var pool = SpawnPool.For(loop);
        // The old model goes before the new one is spawned. One that came from the pool returns to
        // it; one the pool did not spawn, such as a model placed in the scene, is destroyed.
        if (CurrentModel != null)
        {
            if (pool.IsSpawned(CurrentModel))
                pool.Despawn(CurrentModel);
            else
                SceneObject.Destroy(CurrentModel);
        }

        CurrentModel = pool.Spawn(template, anchor, anchor.Position, anchor.Rotation);
    }
}
