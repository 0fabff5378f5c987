namespace NPCBehaviorSystem.NPC_Ragdolls;

/// <summary>
/// Which of a model's bones the ragdoll builder takes for each of its thirteen standard bones, and the ragdoll's
/// total mass; a data asset under content/.
/// </summary>
public sealed class RagdollProfile
{
    /// <summary>The profile of the figures built of primitives.</summary>
    public const string PrimitiveFigurePath = "npc/Ragdolls/PrimitiveFigure";

    /// <summary>The standard bone names, in the builder's order.</summary>
    public static readonly IReadOnlyList<string> StandardBoneNames =
    [
        "Pelvis", "Left Hips", "Left Knee", "Left Foot", "Right Hips", "Right Knee", "Right Foot",
        "Left Arm", "Left Elbow", "Right Arm", "Right Elbow", "Middle Spine", "Head",
    ];

    /// <summary>Standard bone name to the model's bone object name.</summary>
    public List<RagdollBoneNamePair> boneNames = [];

    /// <summary>The ragdoll's mass in kilograms, shared out over its bones.</summary>
    public float totalMass = 20f;

    /// <summary>Copied into the builder; the construction does not use it.</summary>
    public float strength;

    /// <summary>The model's bone name for <paramref name="standardName"/>; null when the profile maps none.</summary>
    public string? GetBoneName(string standardName) =>
        boneNames.FirstOrDefault(p => p.key == standardName)?.value;

    /// <summary>The profile at <paramref name="path"/>; a missing or unreadable one is logged and gives null.</summary>
    public static RagdollProfile? Load(string path = PrimitiveFigurePath)
    {
        var profile = Resources.Load<RagdollProfile>(path);
        if (profile is null)
            Log.Error($"The ragdoll profile '{path}' could not be read; figures built with it get no ragdoll.");
        return profile;
    }
}
