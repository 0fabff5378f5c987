namespace TrainingSystem;

/// <summary>One panel of a training level's own stack, opened and closed by its UI id.</summary>
public abstract class TrainingPanel : Component
{
    public TrainingPanelStack? Stack { get; private set; }

    /// <summary>Set by the pause panel while it is shown.</summary>
    public bool IsOpen { get; protected set; }

    public abstract string UIId { get; }

    public virtual void Bind(TrainingPanelStack controller) => Stack = controller;

    public abstract void OnShown();

    public abstract void OnHidden();
}
