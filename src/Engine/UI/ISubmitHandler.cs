namespace Engine.UI;

/// <summary>A component on the selected object told of a confirm (Enter, the gamepad's south button).</summary>
public interface ISubmitHandler
{
    /// <summary>Runs when the player confirms while the object is selected.</summary>
    void OnSubmit();
}
