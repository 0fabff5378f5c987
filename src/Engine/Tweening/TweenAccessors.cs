using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>The readers and writers of every tweened property, one shared instance each.</summary>
internal static class TweenAccessors
{
    internal static readonly TweenAccess None = new(TweenValueKind.None, static _ => Vector4.Zero, static (_, _) => { });

    internal static readonly TweenAccess CustomFloat = new(
        TweenValueKind.Float,
        static t => new Vector4(Getter<Func<float>>(t)(), 0f, 0f, 0f),
        static (t, v) => Of<Action<float>>(t)(v.X));

    internal static readonly TweenAccess CustomVector2 = new(
        TweenValueKind.Vector2,
        static t => new Vector4(Getter<Func<Vector2>>(t)(), 0f, 0f),
        static (t, v) => Of<Action<Vector2>>(t)(new Vector2(v.X, v.Y)));

    internal static readonly TweenAccess CustomVector3 = new(
        TweenValueKind.Vector3,
        static t => new Vector4(Getter<Func<Vector3>>(t)(), 0f),
        static (t, v) => Of<Action<Vector3>>(t)(AsVector3(v)));

    internal static readonly TweenAccess CustomColour = new(
        TweenValueKind.Colour,
        static t => FromColour(Getter<Func<Colour>>(t)()),
        static (t, v) => Of<Action<Colour>>(t)(ToColour(v)));

    internal static readonly TweenAccess Position = new(
        TweenValueKind.Vector3,
        static t => new Vector4(Of<Transform>(t).Position, 0f),
        static (t, v) => Of<Transform>(t).Position = AsVector3(v));

    internal static readonly TweenAccess LocalPosition = new(
        TweenValueKind.Vector3,
        static t => new Vector4(Of<Transform>(t).LocalPosition, 0f),
        static (t, v) => Of<Transform>(t).LocalPosition = AsVector3(v));

    internal static readonly TweenAccess LocalX = new(
        TweenValueKind.Float,
        static t => new Vector4(Of<Transform>(t).LocalPosition.X, 0f, 0f, 0f),
        static (t, v) => Of<Transform>(t).LocalPosition = Of<Transform>(t).LocalPosition with { X = v.X });

    internal static readonly TweenAccess LocalY = new(
        TweenValueKind.Float,
        static t => new Vector4(Of<Transform>(t).LocalPosition.Y, 0f, 0f, 0f),
        static (t, v) => Of<Transform>(t).LocalPosition = Of<Transform>(t).LocalPosition with { Y = v.X });

    internal static readonly TweenAccess LocalScale = new(
        TweenValueKind.Vector3,
        static t => new Vector4(Of<Transform>(t).LocalScale, 0f),
        static (t, v) => Of<Transform>(t).LocalScale = AsVector3(v));

    internal static readonly TweenAccess Rotation = new(
        TweenValueKind.Quaternion,
        static t => FromQuaternion(Of<Transform>(t).Rotation),
        static (t, v) => Of<Transform>(t).Rotation = AsQuaternion(v));

    internal static readonly TweenAccess LocalRotation = new(
        TweenValueKind.Quaternion,
        static t => FromQuaternion(Of<Transform>(t).LocalRotation),
        static (t, v) => Of<Transform>(t).LocalRotation = AsQuaternion(v));

    internal static readonly TweenAccess GroupAlpha = new(
        TweenValueKind.Float,
        static t => new Vector4(Of<CanvasGroup>(t).Alpha, 0f, 0f, 0f),
        static (t, v) => Of<CanvasGroup>(t).Alpha = v.X);

    internal static readonly TweenAccess ImageColour = new(
        TweenValueKind.Colour,
        static t => FromColour(Of<UIImage>(t).Colour),
        static (t, v) => Of<UIImage>(t).Colour = ToColour(v));

    internal static readonly TweenAccess ImageAlpha = new(
        TweenValueKind.Float,
        static t => new Vector4(Of<UIImage>(t).Colour.A / 255f, 0f, 0f, 0f),
        static (t, v) => Of<UIImage>(t).Colour = WithAlpha(Of<UIImage>(t).Colour, v.X));

    internal static readonly TweenAccess TextColour = new(
        TweenValueKind.Colour,
        static t => FromColour(Of<UIText>(t).Colour),
        static (t, v) => Of<UIText>(t).Colour = ToColour(v));

    internal static readonly TweenAccess TextAlpha = new(
        TweenValueKind.Float,
        static t => new Vector4(Of<UIText>(t).Colour.A / 255f, 0f, 0f, 0f),
        static (t, v) => Of<UIText>(t).Colour = WithAlpha(Of<UIText>(t).Colour, v.X));

    internal static readonly TweenAccess BarValue = new(
        TweenValueKind.Float,
        static t => new Vector4(Of<UIProgressBar>(t).Value, 0f, 0f, 0f),
        static (t, v) => Of<UIProgressBar>(t).Value = v.X);

    internal static readonly TweenAccess AnchoredPosition = new(
        TweenValueKind.Vector2,
        static t => new Vector4(AnchoredPositionOf(Of<UIRect>(t)), 0f, 0f),
        static (t, v) => PlaceAnchored(Of<UIRect>(t), new Vector2(v.X, v.Y)));

    internal static readonly TweenAccess AnchoredX = new(
        TweenValueKind.Float,
        static t => new Vector4(AnchoredPositionOf(Of<UIRect>(t)).X, 0f, 0f, 0f),
        static (t, v) => PlaceAnchored(Of<UIRect>(t), AnchoredPositionOf(Of<UIRect>(t)) with { X = v.X }));

    internal static readonly TweenAccess AnchoredY = new(
        TweenValueKind.Float,
        static t => new Vector4(AnchoredPositionOf(Of<UIRect>(t)).Y, 0f, 0f, 0f),
        static (t, v) => PlaceAnchored(Of<UIRect>(t), AnchoredPositionOf(Of<UIRect>(t)) with { Y = v.X }));

    internal static Vector3 AsVector3(Vector4 v) => new(v.X, v.Y, v.Z);

    internal static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal static Vector4 FromQuaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    internal static Vector4 FromColour(Colour c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    internal static Colour ToColour(Vector4 v) => new(Channel(v.X), Channel(v.Y), Channel(v.Z), Channel(v.W));

    /// <summary>The centre of the rectangle's offsets from its anchors: where <see cref="UIRect.Place"/> put it.</summary>
    internal static Vector2 AnchoredPositionOf(UIRect rect) => (rect.OffsetMin + rect.OffsetMax) / 2f;

    // Moves both corners together, so the rectangle keeps its size.
    private static void PlaceAnchored(UIRect rect, Vector2 position)
    {
        var shift = position - AnchoredPositionOf(rect);
        rect.OffsetMin += shift;
        rect.OffsetMax += shift;
    }

    private static Colour WithAlpha(Colour c, float alpha) => c with { A = Channel(alpha) };

    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    // A tween gets its subject and getter together with its accessor when it is made, so neither is null here.
    private static T Of<T>(ValueTween t) where T : class => (T)t.Subject!;

    private static T Getter<T>(ValueTween t) where T : class => (T)t.SubjectExtra!;
}
