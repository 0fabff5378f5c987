using Engine.Scenes;

namespace Varlo;

/// <summary>
/// Draws one pay line over the reels. The line makes its drawer from a template and calls <see cref="Create"/> once;
/// afterwards only flashing, burning and showing are asked of it. This base draws nothing.
/// </summary>
public abstract class LineRendererBase : Component
{
    public LinesController? linesController;
    public LineBehaviour? lineBehaviour;

    /// <summary>One probe per reel over the row the line crosses; their world positions are the line's vertices, in reel order.</summary>
    public SymbolRaycaster?[] raycasters = [];

    public virtual void Create(LinesController linesController, LineBehaviour lineBehaviour)
    {
        ArgumentNullException.ThrowIfNull(lineBehaviour);
        this.linesController = linesController;
        this.lineBehaviour = lineBehaviour;
        raycasters = [.. lineBehaviour.raycasters];
    }

    public virtual void SetFlashing(bool flashing)
    {
    }

    public virtual void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
    }

    public virtual void SetVisible(bool visible)
    {
    }

    protected override void OnDestroy() => SimpleTween.Cancel(SceneObject, false);
}
