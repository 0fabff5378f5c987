namespace Engine.Animation;

/// <summary>
/// The transforms that stand for a figure's bones, with their rest placement. The animator writes each pass's pose
/// here: every bound bone turns from its rest rotation, and the hips also move by the pose's offset.
/// </summary>
public sealed class HumanRig : Component
{
    private readonly Transform?[] bones = new Transform?[HumanBones.Count];
    private readonly Quaternion[] restRotations = new Quaternion[HumanBones.Count];
    private readonly Vector3[] restPositions = new Vector3[HumanBones.Count];

    /// <summary>Whether every bone is bound.</summary>
    public bool IsComplete => Array.TrueForAll(bones, b => b != null);

    /// <summary>Binds <paramref name="bone"/> to <paramref name="transform"/>, taking its local placement now as the rest.</summary>
    public void Bind(HumanBone bone, Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        bones[(int)bone] = transform;
        restRotations[(int)bone] = transform.LocalRotation;
        restPositions[(int)bone] = transform.LocalPosition;
    }

    /// <summary>Binds every bone to the transform under <paramref name="root"/> named as the bone (<c>"Hips"</c>, <c>"LeftFoot"</c>…); returns how many were found.</summary>
    public int BindByName(Transform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        int found = 0;
        foreach (var bone in HumanBones.All)
        {
            if (root.FindRecursive(bone.ToString()) is { } transform)
            {
                Bind(bone, transform);
                found++;
            }
        }

        return found;
    }

    /// <summary>The transform of <paramref name="bone"/>, or null when it is not bound.</summary>
    public Transform? Bone(HumanBone bone) => bones[(int)bone];

    /// <summary>The rest local rotation of <paramref name="bone"/>.</summary>
    public Quaternion RestRotation(HumanBone bone) => restRotations[(int)bone];

    /// <summary>Writes <paramref name="pose"/> to the bound bones.</summary>
    public void ApplyPose(HumanPose pose)
    {
        ArgumentNullException.ThrowIfNull(pose);
        for (int b = 0; b < bones.Length; b++)
        {
            if (bones[b] is { } transform)
                transform.LocalRotation = restRotations[b] * pose[(HumanBone)b];
        }

        if (bones[(int)HumanBone.Hips] is { } hips)
            hips.LocalPosition = restPositions[(int)HumanBone.Hips] + pose.HipsOffset;
    }
}
