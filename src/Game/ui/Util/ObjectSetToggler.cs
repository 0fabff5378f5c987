namespace UI.Util;

/// <summary>Shows one of two sets of objects: set B while the state is on, set A while it is off.</summary>
public sealed class ObjectSetToggler : Component
{
    public IReadOnlyList<SceneObject> SetA { get; set; } = [];

    public IReadOnlyList<SceneObject> SetB { get; set; } = [];

    public bool State { get; private set; } = true;

    /// <summary>Sets the state; an object in both sets ends as set B says.</summary>
    public void SetState(bool initialState)
    {
        State = initialState;
        foreach (var obj in SetA)
            obj.SetActive(!State);
        foreach (var obj in SetB)
            obj.SetActive(State);
    }

    public void Toggle() => SetState(!State);
}
