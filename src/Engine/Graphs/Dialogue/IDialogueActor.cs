namespace Engine.Graphs.Dialogue;

/// <summary>Who speaks a line of a dialogue tree: what views show of the speaker and where the speaker stands.</summary>
public interface IDialogueActor
{
    /// <summary>The name shown with the speaker's lines.</summary>
    string Name { get; }

    /// <summary>The speaker's portrait image, or null.</summary>
    Sprite? Portrait { get; }

    /// <summary>The speaker's portrait as a UI sprite, or null.</summary>
    Sprite? PortraitSprite { get; }

    /// <summary>The colour of the speaker's name and lines.</summary>
    ColourF DialogueColor { get; }

    /// <summary>The transform the speaker stands at, or null for a speaker outside the world.</summary>
    Transform? Transform { get; }

    /// <summary>Where speech above the speaker is shown, in world space.</summary>
    Vector3 DialoguePosition { get; }
}
