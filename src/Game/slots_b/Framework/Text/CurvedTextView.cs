namespace Varlone;

/// <summary>
/// Draws the text on its object through its effects: the text's quads are laid out, bent and coloured, and each
/// character is shown by a label of its own at its quad (UI rectangles count Y downwards, the quads upwards). The
/// source text itself stays hidden.
/// </summary>
public sealed class CurvedTextView : Component
{
    private readonly List<UIText> glyphs = [];
    private string shown = "";

    protected override void Start() => Rebuild();

    protected override void Update()
    {
        if (GetComponent<UIText>() is { } text && text.Text != shown)
            Rebuild();
    }

    public void Rebuild()
    {
        if (GetComponent<UIText>() is not { } text || EngineLoop.Current?.Backend.Text is not { } measurer)
            return;
        shown = text.Text;
        text.Enabled = false;
        var lines = new List<int>();
        var stream = TextQuads.Build(text.Text, text.FontSize, measurer, text.Align, text.Colour, lines);
        var curved = GetComponent<CurvedTextEffect>();
        curved?.ModifyMesh(stream, lines);
        GetComponent<GradientTextEffect>()?.ModifyMesh(stream);
        glyphs.ForEach(g => SceneObject.Destroy(g.SceneObject));
        glyphs.Clear();
        // The effect drops blanks; without it every character keeps its quad.
        string characters = curved is { Enabled: true } ? string.Concat(curved.lines.SelectMany(l => l.chars).Select(c => c.character)) : text.Text;
        for (int i = 0; (6 * i) + 5 < stream.Count && i < characters.Length; i++)
        {
            var quad = new CharQuad(stream, 6 * i, characters[i]);
            var glyph = UIBuild.Label(SceneObject, "Glyph " + i, quad.character.ToString(), text.FontSize, quad.vertices[0].color);
            var centre = quad.Center;
            glyph.Place(new Vector2(0.5f), new Vector2(centre.X, -centre.Y), new Vector2(text.FontSize * 1.2f, text.FontSize * 1.4f));
            glyphs.Add(glyph);
        }
    }
}
