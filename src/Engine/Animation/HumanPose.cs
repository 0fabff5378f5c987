namespace Engine.Animation;

/// <summary>
/// A pose of the humanoid skeleton: each bone's rotation relative to its rest rotation (identity is the rest pose),
/// and how far the hips are moved from their rest place, in the figure's own space.
/// </summary>
public sealed class HumanPose
{
    private readonly Quaternion[] rotations = new Quaternion[HumanBones.Count];

    /// <summary>A rest pose.</summary>
    public HumanPose() => Reset();

    /// <summary>The hips' offset from their rest position, in metres of the figure's space.</summary>
    public Vector3 HipsOffset { get; set; }

    /// <summary>The rotation of <paramref name="bone"/> relative to its rest rotation.</summary>
    public Quaternion this[HumanBone bone]
    {
        get => rotations[(int)bone];
        set => rotations[(int)bone] = value;
    }

    /// <summary>Back to the rest pose.</summary>
    public void Reset()
    {
        Array.Fill(rotations, Quaternion.Identity);
        HipsOffset = Vector3.Zero;
    }

    /// <summary>Copies every bone of <paramref name="other"/>.</summary>
    public void CopyFrom(HumanPose other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Array.Copy(other.rotations, rotations, rotations.Length);
        HipsOffset = other.HipsOffset;
    }

    /// <summary>Moves the masked bones towards <paramref name="other"/> by <paramref name="weight"/> (0 keeps this pose, 1 takes the other's).</summary>
    public void BlendTowards(HumanPose other, float weight, AvatarMask mask)
    {
        if (weight <= 0f)
            return;
        weight = MathF.Min(weight, 1f);
        for (int b = 0; b < rotations.Length; b++)
        {
            if (mask.Contains((HumanBone)b))
                rotations[b] = Quaternion.Slerp(rotations[b], other.rotations[b], weight);
        }

        if (mask.Contains(HumanBone.Hips))
            HipsOffset = Vector3.Lerp(HipsOffset, other.HipsOffset, weight);
    }

    /// <summary>Adds the masked bones of <paramref name="additive"/> (rotations relative to rest) scaled by <paramref name="weight"/>.</summary>
    public void Add(HumanPose additive, float weight, AvatarMask mask)
    {
        if (weight <= 0f)
            return;
        for (int b = 0; b < rotations.Length; b++)
        {
            if (mask.Contains((HumanBone)b))
                rotations[b] = Quaternion.Normalize(rotations[b] * Quaternion.Slerp(Quaternion.Identity, additive.rotations[b], weight));
        }

        if (mask.Contains(HumanBone.Hips))
            HipsOffset += additive.HipsOffset * weight;
    }

    /// <summary>
    /// Folds <paramref name="sample"/> of weight <paramref name="weight"/> into a running weighted blend whose weight so
    /// far is <paramref name="total"/>; the first sample is copied. Every sample thus counts by its share of the total.
    /// </summary>
    internal void Accumulate(HumanPose sample, float weight, ref float total)
    {
        if (weight <= 0f)
            return;
        if (total <= 0f)
            CopyFrom(sample);
        else
            BlendTowards(sample, weight / (total + weight), AvatarMask.FullBody);
        total += weight;
    }
}
