using Engine.Scenes;

namespace Varlone;

/// <summary>
/// Draws one pay line. The line makes its renderer from a template and calls <see cref="Init"/> once; afterwards it
/// only shows, flashes and burns it. This base keeps the line's references and draws nothing.
/// </summary>
public abstract class LineRendererBase : Component
{
    public ILinesOwner? linesController;
    public LineBehaviour? line;
    public SymbolRaycaster?[] rayCasters = [];

    public virtual void Init(ILinesOwner? lines, LineBehaviour lineBehaviour)
    {
        ArgumentNullException.ThrowIfNull(lineBehaviour);
        linesController = lines;
        line = lineBehaviour;
        rayCasters = [.. lineBehaviour.rayCasters];
    }

    public virtual void SetFlashing(bool flashing)
    {
    }

    /// <summary>Starts or stops the short show of a selected line; <paramref name="completeCallBack"/> runs when a started show ends.</summary>
    public virtual void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
    }

    public virtual void SetVisible(bool visible)
    {
    }
}
