using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Spawns its templates from the object pool under their anchors, at the anchor's place plus the offset, turned by both angles.</summary>
public sealed class ItemSpawnWorker : Component, IStateWorker
{
    public List<ItemSpawnEntry> entries = [];

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (EngineLoop.Current is not { } loop)
            return;
        var pool = SpawnPool.For(loop);
        foreach (var entry in entries)
        {
            if (entry.anchor is null)
                continue;
            // The pool places in the anchor's space; the entry's place is a world one, beside the anchor.
            if (pool.Spawn(entry.template, entry.anchor, Vector3.Zero, Quaternion.Identity) is not { } spawned)
                continue;
            spawned.Transform.Position = entry.anchor.Position + entry.positionOffset;
            spawned.Transform.Rotation = SpawnRotation(entry.anchor.Rotation, entry.extraRotation);
        }

        interactionState?.Notify(nameof(ItemSpawnWorker));
    }

    /// <summary>The anchor's angles plus the extra ones, each first brought to 0..360 degrees.</summary>
    public static Quaternion SpawnRotation(Quaternion anchor, Vector3 extraDegrees)
    {
        var angles = Engine.Maths.Rotations.ToEulerDegrees(anchor);
        static float Wrap(float a) => ((a % 360f) + 360f) % 360f;
        var sum = new Vector3(Wrap(angles.X) + Wrap(extraDegrees.X), Wrap(angles.Y) + Wrap(extraDegrees.Y), Wrap(angles.Z) + Wrap(extraDegrees.Z));
        return Engine.Maths.Rotations.FromEulerDegrees(sum);
    }
}
