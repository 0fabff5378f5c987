/*
 * Turns a tween's subject into a packed Vector4 and back, so tween code can handle floats,
 * vectors, colours and rotations alike. A read casts the subject to its type, calls the property's
 * getter and packs the result; a write unpacks the vector first and hands the value to the setter.
 * The typed helpers pair each value kind with its packing functions, and the fields bind those to
 * one property. The accessors hold no state of a tween, which is why one instance serves many at
 * once. The subject's type must match the accessor, since the cast is only checked on a read or
 * write.
 */
namespace Engine.Tweening;

/// <summary>The readers and writers of every tweened property, one shared instance each.</summary>
internal static class TweenAccessors
{
    /// <summary>
    /// Touches no subject, so a delayed call can run through the same read and write path with its
    /// subject left null.
    /// </summary>
    internal static readonly TweenAccess None = new(TweenValueKind.None, static _ => Vector4.Zero, static (_, _) => { });

    // A tween over a getter and a setter keeps the setter as its subject and the getter beside it.
    internal static readonly TweenAccess CustomFloat = Custom(TweenValueKind.Float, PackFloat, UnpackFloat);
    internal static readonly TweenAccess CustomVector2 = Custom(TweenValueKind.Vector2, PackVector2, UnpackVector2);
    /// <summary>
    /// AsVector3 serves as the unpacker: it drops W, which PackVector3 filled with zero.
    /// </summary>
    internal static readonly TweenAccess CustomVector3 = Custom(TweenValueKind.Vector3, PackVector3, AsVector3);
    internal static readonly TweenAccess CustomColour = Custom(TweenValueKind.Colour, FromColour, ToColour);

    internal static readonly TweenAccess Position = Vector3Of<Transform>(static t => t.Position, static (t, v) => t.Position = v);
    internal static readonly TweenAccess LocalPosition = Vector3Of<Transform>(static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);
    internal static readonly TweenAccess LocalScale = Vector3Of<Transform>(static t => t.LocalScale, static (t, v) => t.LocalScale = v);
    /// <summary>
    /// Y and Z are read again at each write, not kept from the start, so an X and a Y tween can
    /// move one transform together.
    /// </summary>
    internal static readonly TweenAccess LocalX = FloatOf<Transform>(static t => t.LocalPosition.X, static (t, x) => t.LocalPosition = t.LocalPosition with { X = x });
    internal static readonly TweenAccess LocalY = FloatOf<Transform>(static t => t.LocalPosition.Y, static (t, y) => t.LocalPosition = t.LocalPosition with { Y = y });
    internal static readonly TweenAccess Rotation = RotationOf(static t => t.Rotation, static (t, q) => t.Rotation = q);
    internal static readonly TweenAccess LocalRotation = RotationOf(static t => t.LocalRotation, static (t, q) => t.LocalRotation = q);

    internal static readonly TweenAccess GroupAlpha = FloatOf<CanvasGroup>(static g => g.Alpha, static (g, a) => g.Alpha = a);
    /// <summary>
    /// Writes all four channels, alpha included, so with an ImageAlpha tween on the same image the
    /// later write decides the alpha.
    /// </summary>
    internal static readonly TweenAccess ImageColour = ColourOf<UIImage>(static i => i.Colour, static (i, c) => i.Colour = c);
    internal static readonly TweenAccess ImageAlpha = AlphaOf<UIImage>(static i => i.Colour, static (i, c) => i.Colour = c);
    internal static readonly TweenAccess TextColour = ColourOf<UIText>(static x => x.Colour, static (x, c) => x.Colour = c);
    internal static readonly TweenAccess TextAlpha = AlphaOf<UIText>(static x => x.Colour, static (x, c) => x.Colour = c);
    internal static readonly TweenAccess BarValue = FloatOf<UIProgressBar>(static b => b.Value, static (b, v) => b.Value = v);
    internal static readonly TweenAccess AnchoredPosition = Of<UIRect, Vector2>(TweenValueKind.Vector2, AnchoredPositionOf, PlaceAnchored, PackVector2, UnpackVector2);
    /// <summary>
    /// Goes through the centre like AnchoredPosition, but takes the other axis from the rectangle
    /// at write time, so AnchoredX and AnchoredY can run side by side.
    /// </summary>
    internal static readonly TweenAccess AnchoredX = FloatOf<UIRect>(static r => AnchoredPositionOf(r).X, static (r, x) => PlaceAnchored(r, AnchoredPositionOf(r) with { X = x }));
    internal static readonly TweenAccess AnchoredY = FloatOf<UIRect>(static r => AnchoredPositionOf(r).Y, static (r, y) => PlaceAnchored(r, AnchoredPositionOf(r) with { Y = y }));

    internal static Vector3 AsVector3(Vector4 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Copies the components as they are, without normalising; the length of the result is that of
    /// the vector passed in.
    /// </summary>
    internal static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal static Vector4 FromQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// Dividing by 255 is undone exactly by the rounding in Channel: 128 becomes about 0.502 and
    /// comes back as 128.
    /// </summary>
    internal static Vector4 FromColour(Colour c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    internal static Colour ToColour(Vector4 v) => new(Channel(v.X), Channel(v.Y), Channel(v.Z), Channel(v.W));

    /// <summary>The centre of the rectangle's offsets from its anchors: where <see cref="UIRect.Place"/> put it.</summary>
    internal static Vector2 AnchoredPositionOf(UIRect rect) => (rect.OffsetMin + rect.OffsetMax) / 2f;

    // A property of a subject of type T, packed into the vector a tween carries.
    private static TweenAccess Of<T, TValue>(TweenValueKind kind, Func<T, TValue> get, Action<T, TValue> set, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack)
        where T : class =>
        new(kind, t => pack(get(Subject<T>(t))), (t, v) => set(Subject<T>(t), unpack(v)));

    private static TweenAccess FloatOf<T>(Func<T, float> get, Action<T, float> set) where T : class =>
        Of(TweenValueKind.Float, get, set, PackFloat, UnpackFloat);

    private static TweenAccess Vector3Of<T>(Func<T, Vector3> get, Action<T, Vector3> set) where T : class =>
        Of(TweenValueKind.Vector3, get, set, PackVector3, AsVector3);

    private static TweenAccess ColourOf<T>(Func<T, Colour> get, Action<T, Colour> set) where T : class =>
        Of(TweenValueKind.Colour, get, set, FromColour, ToColour);

    // Alpha alone, keeping the colour's other channels as they are at each write.
    private static TweenAccess AlphaOf<T>(Func<T, Colour> get, Action<T, Colour> set) where T : class =>
        FloatOf<T>(x => get(x).A / 255f, (x, a) => set(x, get(x) with { A = Channel(a) }));

    private static TweenAccess RotationOf(Func<Transform, Quaternion> get, Action<Transform, Quaternion> set) =>
        Of(TweenValueKind.Quaternion, get, set, FromQuaternion, AsQuaternion);

    /// <summary>
    /// The casts need delegates of exactly this value type: a Func in SubjectExtra for reads, an
    /// Action in Subject for writes.
    /// </summary>
    private static TweenAccess Custom<TValue>(TweenValueKind kind, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack) =>
        new(kind, t => pack(Subject<Func<TValue>>(t, getter: true)()), (t, v) => Subject<Action<TValue>>(t)(unpack(v)));

    // Moves both corners together, so the rectangle keeps its size.
    private static void PlaceAnchored(UIRect rect, Vector2 position)
    {
        // Taken before either corner moves, because the centre depends on both. With offsets (10,
        // 20) and (110, 60) the centre is (60, 40); placing it at (100, 40) shifts by (40, 0),
        // giving (50, 20) and (150, 60).
        var shift = position - AnchoredPositionOf(rect);
        rect.OffsetMin += shift;
        rect.OffsetMax += shift;
    }

    private static Vector4 PackFloat(float x) => new(x, 0f, 0f, 0f);

    private static float UnpackFloat(Vector4 v) => v.X;

    private static Vector4 PackVector2(Vector2 v) => new(v, 0f, 0f);

    private static Vector2 UnpackVector2(Vector4 v) => new(v.X, v.Y);

    private static Vector4 PackVector3(Vector3 v) => new(v, 0f);

    /// <summary>
    /// Clamps before the cast because an ease that overshoots can leave 0..1, and a byte cannot
    /// hold the result: 1.2 gives 306 and ends as 255, -0.2 gives -51 and ends as 0.
    /// </summary>
    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    // A tween gets its subject and getter together with its accessor when it is made, so neither is null here.
    private static T Subject<T>(ValueTween t, bool getter = false) where T : class => (T)(getter ? t.SubjectExtra : t.Subject)!;
}
