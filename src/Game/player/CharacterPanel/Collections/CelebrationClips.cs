using InventorySystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>The clip a goal celebration plays: the clip of its name, else of its name without "Celebration_", else the plain celebration.</summary>
public static class CelebrationClips
{
    public const string Prefix = "Celebration_";
    public const string Fallback = "Celebrate";

    public static AnimationClip? For(GoalCelebrationItemDefinition? celebration)
    {
        string name = celebration?.Celebration ?? "";
        return HumanoidClips.Find(name)
            ?? (name.StartsWith(Prefix, StringComparison.Ordinal) ? HumanoidClips.Find(name[Prefix.Length..]) : null)
            ?? HumanoidClips.Find(Fallback);
    }
}
