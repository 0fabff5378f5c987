namespace Engine.Graphs.Dialogue;

/// <summary>A plain speaker built in code: a name and a colour, placed nowhere unless given a transform.</summary>
public sealed class DialogueActor : IDialogueActor
{
    /// <summary>A speaker named <paramref name="name"/>.</summary>
    public DialogueActor(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    /// <inheritdoc/>
    public string Name { get; }

    /// <inheritdoc/>
    public Sprite? Portrait { get; init; }

    /// <inheritdoc/>
    public Sprite? PortraitSprite { get; init; }

    /// <inheritdoc/>
    public ColourF DialogueColor { get; init; } = new(1f, 1f, 1f);

    /// <inheritdoc/>
    public Transform? Transform { get; init; }

    /// <summary>The speech position above <see cref="Transform"/>, in its local space.</summary>
    public Vector3 PositionOffset { get; init; }

    /// <inheritdoc/>
    public Vector3 DialoguePosition => Transform is { } t ? Vector3.Transform(PositionOffset, t.LocalToWorld) : PositionOffset;
}
