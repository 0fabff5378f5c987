using Managers;

namespace Varlo;

/// <summary>
/// Gives the machine the screen while it is out: everything under it stays on the machine's layer (tiles and the
/// wheel are made later, so it is kept up every frame), and the world's screen canvases below the machine's popups
/// fade out, still running, until the machine goes; so does the world's exit prompt, the machine showing its own exit.
/// </summary>
public sealed class SlotMachineScreen : Component
{
    /// <summary>Screen canvases up to this sort order are the world's HUD, which the machine's face would lie under.</summary>
    public int hiddenUpToOrder = 10;

    private readonly List<(CanvasGroup Group, float Alpha, bool Blocks)> faded = [];

    protected override void OnEnable()
    {
        if (EngineLoop.Current is not { } loop)
            return;
        foreach (var canvas in loop.UI.Canvases.Active.ToList())
        {
            if (canvas.SortOrder <= hiddenUpToOrder && !IsOwn(canvas.SceneObject))
                Fade(canvas.SceneObject);
        }

        // The machine has its own exit button; the exit key still leaves while the world's prompt is faded.
        if (WorldInteractionSystem.InteractionPanel.GetInstance() is { IsDestroyed: false } prompt)
            Fade(prompt.SceneObject);
    }

    private void Fade(SceneObject obj)
    {
        var group = obj.GetComponent<CanvasGroup>() ?? obj.AddComponent(new CanvasGroup());
        faded.Add((group, group.Alpha, group.BlocksRaycasts));
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
    }

    protected override void OnDisable()
    {
        foreach (var (group, alpha, blocks) in faded)
        {
            if (group.IsDestroyed)
                continue;
            group.Alpha = alpha;
            group.BlocksRaycasts = blocks;
        }

        faded.Clear();
    }

    protected override void LateUpdate() => Keep(SceneObject);

    /// <summary>Puts <paramref name="root"/> and everything under it on the machine's layer.</summary>
    public static void Keep(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.Layer = GameLayers.SlotMachine;
        var children = root.Transform.Children;
        for (int i = 0; i < children.Count; i++) // each frame: no enumerator
            Keep(children[i].SceneObject);
    }

    private bool IsOwn(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform)
                return true;
        }

        return false;
    }
}
