namespace Engine.Animation;

/// <summary>How a layer's pose combines with the layers below it.</summary>
public enum LayerBlending
{
    /// <summary>Replaces the pose below on the masked bones, by the layer's weight.</summary>
    Override,
    /// <summary>Adds its rotations (relative to the rest pose) on top of the pose below, scaled by the layer's weight.</summary>
    Additive,
}
