namespace UI.Radial;

/// <summary>What the NPC radial panels read of the NPC they serve; the NPC side implements it.</summary>
public interface IRadialMenuNpc
{
    /// <summary>The NPC's social score, 0 to 100.</summary>
    float SocialScore { get; }
}
