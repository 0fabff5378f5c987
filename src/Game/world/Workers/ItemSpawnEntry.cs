namespace WorldInteractionSystem;

/// <summary>One spawn of an <see cref="ItemSpawnWorker"/>: a pooled template under an anchor, offset and turned further.</summary>
public sealed class ItemSpawnEntry
{
    public string template = "";
    public Transform? anchor;
    public Vector3 positionOffset;
    public Vector3 extraRotation;
}
