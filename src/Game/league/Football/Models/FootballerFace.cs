namespace FootballSystem.Models;

/// <summary>
/// The face on a figure's head: eyes, brows, nose, mouth, jaw and cheeks built of primitives under the head, shaped by
/// the named blend shapes below (weights 0 to 100) and coloured from the skin and hair. A beard follows the jaw's shapes.
/// </summary>
public static class FootballerFace
{
    public const string EyesWide = "EyesWide";
    public const string EyesNarrow = "EyesNarrow";
    public const string EyesApart = "EyesApart";
    public const string BrowsRaised = "BrowsRaised";
    public const string BrowsHeavy = "BrowsHeavy";
    public const string NoseLong = "NoseLong";
    public const string NoseWide = "NoseWide";
    public const string MouthWide = "MouthWide";
    public const string LipsFull = "LipsFull";
    public const string JawWide = "JawWide";
    public const string ChinLong = "ChinLong";
    public const string CheeksFull = "CheeksFull";

    /// <summary>Every shape a head has, in the order it adds them.</summary>
    public static readonly IReadOnlyList<string> ShapeNames =
        [EyesWide, EyesNarrow, EyesApart, BrowsRaised, BrowsHeavy, NoseLong, NoseWide, MouthWide, LipsFull, JawWide, ChinLong, CheeksFull];

    public const string Prefix = "face_";

    /// <summary>The least share of the screen's height at which the eyes, brows, nose, mouth and cheeks are drawn: about 4 pixels of 900.</summary>
    public const float DetailShare = 0.005f;

    private static readonly Colour eyeWhite = new(236, 234, 228);
    private static readonly Colour iris = new(52, 38, 30);
    private static readonly Colour lipTone = new(150, 70, 70);

    /// <summary>Adds the face's parts and its blend shapes to <paramref name="head"/>, a unit sphere facing +Z.</summary>
    public static BlendShapes Build(SceneObject head)
    {
        ArgumentNullException.ThrowIfNull(head);
        var eyeL = Part(head, "face_eye_l", Primitive.Sphere, new(-0.18f, -0.01f, 0.44f), new(0.17f, 0.12f, 0.08f), eyeWhite);
        var eyeR = Part(head, "face_eye_r", Primitive.Sphere, new(0.18f, -0.01f, 0.44f), new(0.17f, 0.12f, 0.08f), eyeWhite);
        var pupilL = Part(head, "face_pupil_l", Primitive.Sphere, new(-0.18f, -0.01f, 0.48f), new(0.08f, 0.08f, 0.04f), iris);
        var pupilR = Part(head, "face_pupil_r", Primitive.Sphere, new(0.18f, -0.01f, 0.48f), new(0.08f, 0.08f, 0.04f), iris);
        var browL = Part(head, "face_brow_l", Primitive.Cube, new(-0.18f, 0.085f, 0.45f), new(0.2f, 0.04f, 0.05f), iris);
        var browR = Part(head, "face_brow_r", Primitive.Cube, new(0.18f, 0.085f, 0.45f), new(0.2f, 0.04f, 0.05f), iris);
        var nose = Part(head, "face_nose", Primitive.Sphere, new(0f, -0.11f, 0.49f), new(0.1f, 0.16f, 0.14f), Colour.White);
        var mouth = Part(head, "face_mouth", Primitive.Cube, new(0f, -0.27f, 0.44f), new(0.22f, 0.045f, 0.05f), lipTone);
        var jaw = Part(head, "face_jaw", Primitive.Sphere, new(0f, -0.22f, 0.03f), new(0.8f, 0.5f, 0.76f), Colour.White);
        var cheekL = Part(head, "face_cheek_l", Primitive.Sphere, new(-0.24f, -0.15f, 0.34f), new(0.2f, 0.15f, 0.14f), Colour.White);
        var cheekR = Part(head, "face_cheek_r", Primitive.Sphere, new(0.24f, -0.15f, 0.34f), new(0.2f, 0.15f, 0.14f), Colour.White);

        var shapes = head.AddComponent(new BlendShapes());
        var eyes = new[] { eyeL, eyeR, pupilL, pupilR };
        shapes.AddShape(EyesWide, [.. eyes.Select(e => Grow(e, new(0.35f, 0.5f, 0f)))]);
        shapes.AddShape(EyesNarrow, [.. eyes.Take(2).Select(e => Grow(e, new(0.1f, -0.45f, 0f)))]);
        shapes.AddShape(EyesApart, Move(eyeL, new(-0.06f, 0f, -0.02f)), Move(pupilL, new(-0.06f, 0f, -0.02f)), Move(eyeR, new(0.06f, 0f, -0.02f)), Move(pupilR, new(0.06f, 0f, -0.02f)));
        shapes.AddShape(BrowsRaised, Move(browL, new(0f, 0.07f, -0.01f)), Move(browR, new(0f, 0.07f, -0.01f)));
        shapes.AddShape(BrowsHeavy, Grow(browL, new(0.15f, 1.2f, 0.3f)), Grow(browR, new(0.15f, 1.2f, 0.3f)));
        shapes.AddShape(NoseLong, new BlendShapeDelta(nose.Transform, new(0f, -0.03f, 0.03f), new(0f, 0.45f, 0.6f)));
        shapes.AddShape(NoseWide, Grow(nose, new(0.9f, 0f, 0.1f)));
        shapes.AddShape(MouthWide, Grow(mouth, new(0.7f, 0f, 0f)));
        shapes.AddShape(LipsFull, Grow(mouth, new(0f, 1.3f, 0.4f)));
        shapes.AddShape(JawWide, Grow(jaw, new(0.25f, 0f, 0.1f)), Move(cheekL, new(-0.04f, 0f, 0f)), Move(cheekR, new(0.04f, 0f, 0f)));
        shapes.AddShape(ChinLong, new BlendShapeDelta(jaw.Transform, new(0f, -0.08f, 0.02f), new(0f, 0.2f, 0f)), Move(mouth, new(0f, -0.04f, 0f)));
        shapes.AddShape(CheeksFull, Grow(cheekL, new(0.6f, 0.5f, 0.7f)), Grow(cheekR, new(0.6f, 0.5f, 0.7f)));
        return shapes;
    }

    /// <summary>Gives <paramref name="beard"/> the jaw's shapes, so it widens and drops with the chin.</summary>
    public static void FollowJaw(SceneObject beard)
    {
        ArgumentNullException.ThrowIfNull(beard);
        var shapes = beard.AddComponent(new BlendShapes());
        shapes.AddShape(JawWide, Grow(beard, new(0.3f, 0f, 0.1f)));
        shapes.AddShape(ChinLong, Move(beard, new(0f, -0.025f, 0.005f)));
    }

    /// <summary>Colours the face from the skin (jaw, nose, cheeks, lips) and the hair (brows).</summary>
    public static void Paint(SceneObject head, Colour skin, Colour hair)
    {
        ArgumentNullException.ThrowIfNull(head);
        foreach (var renderer in head.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.Colour = renderer.SceneObject.Name switch
            {
                "face_jaw" => skin,
                "face_nose" => skin.Shade(0.93f),
                "face_cheek_l" or "face_cheek_r" => Colour.Lerp(skin, new Colour(220, 120, 110), 0.18f),
                "face_mouth" => Colour.Lerp(skin.Shade(0.8f), lipTone, 0.45f),
                "face_brow_l" or "face_brow_r" => hair.Shade(0.8f),
                _ => renderer.Colour,
            };
        }
    }

    private static BlendShapeDelta Move(SceneObject part, Vector3 by) => new(part.Transform, by, Vector3.Zero);

    private static BlendShapeDelta Grow(SceneObject part, Vector3 by) => new(part.Transform, Vector3.Zero, by);

    private static SceneObject Part(SceneObject head, string name, Primitive mesh, Vector3 at, Vector3 size, Colour colour)
    {
        var obj = new SceneObject(name, head.Transform);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = size;
        // The jaw keeps the head's outline at any distance; the small parts go once they are a few pixels.
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour, MinScreenShare = name == "face_jaw" ? 0f : DetailShare });
        return obj;
    }
}
