using Managers;

namespace UI;

/// <summary>The parts of the centred dialogs: a dimming backdrop, the box, its message and its two buttons.</summary>
public static class DialogBox
{
    private static readonly Colour backdrop = new(4, 8, 12, 175);
    private static readonly Colour boxColour = new(20, 28, 38, 250);
    private static readonly Colour boxOutline = new(120, 220, 140, 90);
    private static readonly Vector2 buttonSize = new(320, 84);

    /// <summary>A backdrop over the whole screen (it also keeps clicks from reaching what lies behind) and a box of <paramref name="size"/> in the middle.</summary>
    public static SceneObject Build(SceneObject parent, Vector2 size)
    {
        UIBuild.Panel(parent, "Backdrop", backdrop).Rect().Stretch();
        var box = UIBuild.Panel(parent, "Box", boxColour, out var boxImage, roundness: 0.08f);
        box.Rect().Place(new Vector2(0.5f), Vector2.Zero, size);
        boxImage.Outline = boxOutline;
        return box;
    }

    /// <summary>The wrapped message text in the upper part of <paramref name="box"/>.</summary>
    public static UIText Message(SceneObject box, Vector2 size)
    {
        var message = UIBuild.Label(box, "Message", "", 36, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 40 + (size.Y / 2)), size);
        message.Wrap = true;
        return message;
    }

    /// <summary>The muted answer at the bottom left of the box.</summary>
    public static UIButton CancelButton(SceneObject box)
    {
        var cancel = UIBuild.Button(box, "CancelButton", "", 32).Place(new Vector2(0.5f, 1f), new Vector2(-180, -86), buttonSize);
        cancel.Normal = new Colour(52, 62, 76, 240);
        cancel.Hover = new Colour(74, 86, 104, 250);
        cancel.Pressed = new Colour(40, 48, 60, 255);
        return cancel;
    }

    /// <summary>The green answer at the bottom right of the box.</summary>
    public static UIButton ContinueButton(SceneObject box)
    {
        var cont = UIBuild.Button(box, "ContinueButton", "", 32).Place(new Vector2(0.5f, 1f), new Vector2(180, -86), buttonSize);
        return Primary(cont);
    }

    /// <summary>Gives <paramref name="button"/> the green of the answer a player is expected to take.</summary>
    public static UIButton Primary(UIButton button)
    {
        button.Normal = new Colour(44, 140, 80, 240);
        button.Hover = new Colour(62, 170, 100, 250);
        button.Pressed = new Colour(32, 110, 62, 255);
        return button;
    }

    /// <summary>The caption text of a button built by <see cref="UIBuild.Button(SceneObject, string, string, float)"/>.</summary>
    public static UIText Caption(UIButton button) =>
        button.SceneObject.GetComponentInChildren<UIText>() ?? throw new InvalidOperationException($"Button '{button.SceneObject.Name}' has no caption.");
}
