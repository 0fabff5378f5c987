namespace Varlo;

/// <summary>Scales its canvas's rectangle as the machine's face is scaled, so a label and a sprite at one canvas point stay together.</summary>
public sealed class FaceScaleFollower : Component
{
    public Transform? face;

    protected override void LateUpdate()
    {
        if (face is null || face.SceneObject.IsDestroyed || GetComponent<UIRect>() is not { } rect)
            return;
        var scale = new Vector2(face.LocalScale.X, face.LocalScale.Y);
        if (rect.Scale != scale)
            rect.Scale = scale;
    }
}
