namespace UI.Animation;

/// <summary>A named group of library animations ("NPC_Male", "Gestures", …).</summary>
public sealed class AnimationCategory
{
    public string name = "";
    public AnimationEntry[] entries = [];
}
