using util.RequirementSystem;

namespace util.NPCSystem;

/// <summary>A social tag that can be unlocked while its requirements hold.</summary>
public sealed class SocialTagRule
{
    public string tag = "";

    public RequirementSet requirements = new();

    public bool IsAvailable() => requirements is null || requirements.IsMet(out _);

    /// <summary>A copy that shares the same requirement set.</summary>
    public SocialTagRule Clone() => new() { tag = tag, requirements = requirements };
}
