namespace Managers;

/// <summary>Copies the position and rotation of each transform of B onto the transform of A at the same index.</summary>
public sealed class Test : Component
{
    public Transform?[] TransformsA = [];
    public Transform?[] TransformsB = [];

    public void DoIt()
    {
        if (TransformsA.Length < TransformsB.Length)
            Log.Warning($"{SceneObject.Path}: {TransformsB.Length} transforms to copy onto {TransformsA.Length}; the rest are left out.");
        for (int k = 0; k < Math.Min(TransformsA.Length, TransformsB.Length); k++)
        {
            if (TransformsA[k] is not { } a || TransformsB[k] is not { } b)
                continue;
            a.Position = b.Position;
            a.Rotation = b.Rotation;
        }
    }
}
