namespace WorldSetupSystem;

/// <summary>The UI mask of a world: the flags each panel reads in <c>ApplyMask</c> to show or hide itself in that world.</summary>
/// <remarks>The flags belong to the world setup data and are added with it; the UI layer only hands the object on.</remarks>
public sealed class WorldSetupOptions;
