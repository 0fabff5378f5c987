namespace Engine.Scenes;

/// <summary>A component told when the left mouse button goes down on its object's collider.</summary>
public interface IMouseDownReceiver
{
    /// <summary>The button went down with the pointer (the screen's centre while the cursor is locked) over the collider.</summary>
    void OnMouseDown();
}
