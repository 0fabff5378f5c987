/*
 * Registers a builder under a resource path; the builder makes a canvas root holding one panel
 * with a tail, a name label and a line label. SpeakerBubbleRelay instantiates that path, so
 * Register has to run first. The view on the root receives the panel, both labels and the
 * typewriter, and drives them from then on.
 */
namespace util.DialogSystem.UI;

/// <summary>Builds a speech bubble: a rounded light box with the speaker's name and the typed line, placed over its speaker.</summary>
public static class SpeechBubbleTemplate
{
    public const string Path = "Prefabs/UI/SpeechBubble";

    /// <summary>Under the HUD, so the bubbles never hide its figures.</summary>
    public const int SortOrder = 40;

    private static readonly Vector2 size = new(560, 150);

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(SpeechBubbleView), out var canvas, SortOrder);
        canvas.Interactive = false;
        var bubble = UIBuild.Panel(root, "Bubble", new Colour(248, 246, 238, 245), out var bubbleImage, roundness: 0.35f);
        // Only the size lasts: FaceCamera moves the panel to its speaker and reads the size back
        // from the offsets.
        bubble.Rect().Place(Vector2.Zero, Vector2.Zero, size);
        bubbleImage.Outline = new Colour(30, 40, 52, 200);
        var tail = UIBuild.Panel(bubble, "Tail", new Colour(248, 246, 238, 245), roundness: 0.2f);
        tail.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, 6), new Vector2(28, 28));
        var name = UIBuild.Label(bubble, "Speaker", "", 28, new Colour(40, 110, 70), TextAlign.Left)
            .Place(Vector2.Zero, new Vector2(size.X / 2, 30), new Vector2(size.X - 48, 36));
        var line = UIBuild.Label(bubble, "Line", "", 32, new Colour(24, 30, 38), TextAlign.Left)
            .Place(Vector2.Zero, new Vector2(size.X / 2, 94), new Vector2(size.X - 48, 84));
        line.Wrap = true;
        line.VerticalAlign = TextVerticalAlign.Top;
        var typewriter = line.SceneObject.AddComponent(new TypewriterText
        {
            TypeOnEnable = false,
            CharactersPerSecond = 35f,
            LongPauseCharacters = ".!?",
            ShortPauseCharacters = ",",
            LongPauseSeconds = 0.3f,
            ShortPauseSeconds = 0.1f,
        });
        // The view sits on the root because FaceCamera deactivates the panel while the speaker is
        // behind the camera; its LateUpdate must go on to show it again.
        root.AddComponent(new SpeechBubbleView { WorldCanvas = bubble.Rect(), Typewriter = typewriter, LineText = line, SpeakerNameText = name });
        return root;
    }
}
