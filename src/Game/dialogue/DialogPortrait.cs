namespace util.DialogSystem;

/// <summary>How a speaker looks in its dialogs: portrait image and sprite, and the colour of its name.</summary>
public sealed class DialogPortrait
{
    public Sprite? texture;

    public Sprite? sprite;

    public ColourF nameColor = new(1f, 1f, 1f);

    public DialogPortrait()
    {
    }

    public DialogPortrait(DialogPortrait source)
    {
        ArgumentNullException.ThrowIfNull(source);
        texture = source.texture;
        sprite = source.sprite;
        nameColor = source.nameColor;
    }

    public DialogPortrait Clone() => new(this);
}
