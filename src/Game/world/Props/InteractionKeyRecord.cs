namespace WorldInteractionSystem;

/// <summary>The branch name a group branch worker is about to run; a listener may overwrite it.</summary>
public sealed class InteractionKeyRecord
{
    public string key = "";
}
