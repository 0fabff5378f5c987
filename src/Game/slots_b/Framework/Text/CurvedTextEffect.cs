/*
 * ModifyMesh cuts the incoming stream into one TextAlongCurve per line, leaves out glyphs without
 * area, spaces the characters, bends the lines and writes the quads back into the same list. The
 * lines stay filled afterwards, and CurvedTextView reads them to match characters to the remaining
 * quads. Handles are laid on the first line once and then kept, while the curve is built from them
 * again at each bend.
 */
namespace Varlone;

/// <summary>
/// Rewrites the character quads of the text on its object: adds letter spacing and bends the lines along a spline
/// whose handles start on the first line, anchored at the side the text is aligned to.
/// </summary>
public sealed class CurvedTextEffect : Component
{
    private const float Resolution = 0.05f;

    public bool curveEnabled = true;
    public bool rotateChars;
    public bool spacingEnabled = true;
    public List<Vector3> handles = [];
    public bool handlesCreated;
    public readonly List<TextAlongCurve> lines = [];
    public readonly List<CurveMaker> curves = [];
    public Vector3 basePosition;
    public UIText? text;
    public bool showGizmos;

    private float spacing;

    /// <summary>Raised when the text's quads must be built again.</summary>
    public event Action? MeshDirty;

    public float Spacing
    {
        get => spacing;
        set
        {
            spacing = value;
            MeshDirty?.Invoke();
        }
    }

    public int HandlesCount => handles.Count;

    /// <summary>
    /// Zero spacing counts as off, so with the curve off too ModifyMesh leaves the stream
    /// untouched, blanks included.
    /// </summary>
    private bool SpacingInUse => spacingEnabled && spacing != 0f;

    protected override void Awake() => text ??= GetComponent<UIText>();

    /// <summary>Rewrites <paramref name="stream"/> (six vertices per character) split into lines at <paramref name="lineStarts"/> (character indices).</summary>
    public void ModifyMesh(List<UIVertex> stream, IReadOnlyList<int> lineStarts)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(lineStarts);
        if (text is null || !Enabled || stream.Count < 6 || (!curveEnabled && !SpacingInUse))
            return;
        // The quads copy their vertices out of the stream, so this must run before the list is
        // cleared.
        SplitLines(stream, lineStarts, text.Text);
        stream.Clear();
        // Spacing comes before bending because the bend turns each character's X distance into a
        // distance along the curve.
        if (SpacingInUse)
            lines.ForEach(l => l.ApplySpacing(text.Align, spacing));
        if (curveEnabled)
            Bend(text.Align);
        foreach (var line in lines)
            stream.AddRange(line.Vertices());
    }

    public void RemoveHandle(int index)
    {
        Log.Info("Remove point: " + index);
        handles.RemoveAt(index);
    }

    /// <summary>
    /// Puts a new handle halfway between index and the next one, so index must not be the last:
    /// handles at X 0 and 30 gain one at 15.
    /// </summary>
    public void AddHandle(int index)
    {
        Log.Info("Add point: " + index);
        handles.Insert(index + 1, (handles[index] + handles[index + 1]) * 0.5f);
    }

    public void RecreateHandles()
    {
        handlesCreated = false;
        CreateHandles();
    }

    /// <summary>The curve and its end tangents, when gizmos are on and there is a curve to show.</summary>
    public void DrawGizmos(Matrix4x4 toWorld, Action<Vector3, Vector3, Colour> drawLine)
    {
        if (showGizmos && Enabled && handles.Count > 1 && curveEnabled && curves.Count > 0)
            curves[0].DrawDebug(toWorld, true, false, drawLine);
    }

    private void SplitLines(List<UIVertex> stream, IReadOnlyList<int> lineStarts, string characters)
    {
        lines.Clear();
        for (int l = 0; l < lineStarts.Count; l++)
        {
            // The range takes in the line break: for AB, a break and CD, the first line covers 0
            // to 2, and the break at 2 drops out as empty.
            int end = l + 1 < lineStarts.Count ? lineStarts[l + 1] : characters.Length;
            var line = new TextAlongCurve(Math.Max(end - lineStarts[l], 0));
            for (int c = lineStarts[l]; c < end && (6 * c) + 5 < stream.Count; c++)
            {
                var quad = new CharQuad(stream, 6 * c, characters[c]);
                if (!quad.IsEmpty)
                    line.chars.Add(quad);
            }

            // Kept lines are never empty, which StartPoint and EndPoint rely on.
            if (line.Count > 0)
                lines.Add(line);
        }
    }

    private void Bend(TextAlign align)
    {
        if (!handlesCreated)
            CreateHandles();
        curves.Clear();
        curves.Add(new CurveMaker(handles, Resolution));
        if (lines.Count == 0)
            return;
        // The anchor point lands at its share of the curve's length: on a centred line with a
        // curve 200 long, a character 30 left of the midpoint goes to distance 70.
        var first = lines[0];
        (var anchorPoint, float anchor) = align switch
        {
            TextAlign.Centre => (first.MidPoint, 0.5f),
            TextAlign.Right => (first.EndPoint, 1f),
            _ => (first.StartPoint, 0f),
        };
        basePosition = new Vector3(anchorPoint, 0f);
        for (int i = 0; i < lines.Count; i++)
            lines[i].PlaceOnCurve(curves[0], basePosition, anchor, rotateChars, i);
    }

    private void CreateHandles()
    {
        Log.Info("create initial curve");
        if (lines.Count > 0)
        {
            var from = new Vector3(lines[0].StartPoint, 0f);
            var to = new Vector3(lines[0].EndPoint, 0f);
            // Ends at X 0 and 90 give handles at 0, 30, 60 and 90.
            handles = [.. Enumerable.Range(0, 4).Select(i => Vector3.Lerp(from, to, i / 3f))];
        }

        handlesCreated = true;
    }
}
