using Engine.Rendering;
using Engine.Scenes;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// What the line drawers, the lines controller and the pay table's line patterns read of one pay line and ask of
/// it. The machine's pay-line component implements it; the parts find it on the line's object.
/// </summary>
public interface IPayLine
{
    SceneObject SceneObject { get; }

    bool IsDestroyed { get; }

    /// <summary>From 1; the lines are sorted by it and a click on a line's button selects up to it.</summary>
    int LineNumber { get; }

    /// <summary>One row hit point per reel, in reel order; none where the line does not cross the reel.</summary>
    IReadOnlyList<SymbolRaycaster?> RayCasters { get; }

    /// <summary>The colour drawers take when told to use the line's colour, and the line's cells in its pattern.</summary>
    Colour LineColor { get; }

    /// <summary>The colour of a pattern's cells off the line.</summary>
    Colour PatternBackgroundColor { get; }

    bool IsSelected { get; }

    /// <summary>The line's button, or none; the lines controller switches it and reads whether it takes clicks.</summary>
    ILineButton? LineButton { get; }

    /// <summary>Set once by the lines controller after sorting: the machine, the controller, the drawer template.</summary>
    void Init(ISlotReelHost? slotController, LinesController linesController, ObjectTemplate? rendererTemplate, bool useControllerMaterial);

    void Select(bool burn, float burnDelay);

    void Deselect();

    void SetFlashing(bool flashing);

    void Burn(bool burn, float burnDelay, Action? completeCallBack);
}
