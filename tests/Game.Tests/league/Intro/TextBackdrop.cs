using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Quarn.Utilities;

namespace Game.Tests.League.Intro;

/// <summary>
/// What each visible text of a UI tree is drawn on: the flat images behind it (its ancestors' and the earlier siblings'
/// that cover its centre), composed in drawing order over a backdrop; a tinting control's image in each of its states.
/// </summary>
internal static class TextBackdrop
{
    public sealed record Pair(string Where, Colour Text, Colour Background)
    {
        public double Ratio => SrgbLight.Contrast(Text, Background);

        public override string ToString() => $"{Where}: {Ratio:0.00}:1 ({Text} on {Background})";
    }

    /// <summary>Every active, non-empty text under <paramref name="root"/> against each background it can have.</summary>
    public static List<Pair> Pairs(SceneObject root, Colour backdrop)
    {
        var pairs = new List<Pair>();
        foreach (var text in root.GetComponentsInChildren<UIText>())
        {
            if (!text.SceneObject.ActiveInHierarchy || string.IsNullOrWhiteSpace(text.Text) || UnderDisabledControl(text))
                continue;
            foreach (var background in Backgrounds(text, backdrop))
                pairs.Add(new Pair($"{text.SceneObject.Path} \"{text.Text}\"", text.Colour with { A = 255 }, background));
        }

        return pairs;
    }

    // An inactive control's text is exempt: it is drawn faded on purpose.
    private static bool UnderDisabledControl(UIText text) =>
        text.SceneObject.GetComponentInParent<Selectable>() is { } control && !control.IsInteractable();

    private static IEnumerable<Colour> Backgrounds(UIText text, Colour backdrop)
    {
        var centre = text.SceneObject.Rect().LaidOutArea.Centre;
        var layers = new List<Colour[]>(); // topmost first, each with its possible colours
        for (var t = text.Transform; t.Parent is { } parent; t = parent)
        {
            for (int i = t.SiblingIndex - 1; i >= 0; i--)
            {
                if (Layer(parent.Children[i].SceneObject, centre) is { } sibling)
                    layers.Add(sibling);
            }

            if (Layer(parent.SceneObject, centre) is { } own)
                layers.Add(own);
        }

        IEnumerable<Colour> below = [backdrop];
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var layer = layers[i];
            below = below.SelectMany(b => layer.Select(c => Over(c, b))).ToList();
        }

        return below.Distinct();
    }

    // A flat image covering the point: its colour, or every tint of the control that paints it.
    private static Colour[]? Layer(SceneObject obj, System.Numerics.Vector2 point)
    {
        if (!obj.ActiveInHierarchy || obj.GetComponent<UIImage>() is not { Sprite: null } image || obj.GetComponent<UIRect>() is not { } rect
            || !rect.LaidOutArea.Contains(point))
            return null;
        if (obj.GetComponent<Selectable>() is { TintsImage: true } control && control.IsInteractable())
            return [control.Normal, control.Hover, control.Pressed, control.SelectedTint];
        return image.Colour.A == 0 ? null : [image.Colour];
    }

    private static Colour Over(Colour top, Colour below)
    {
        float a = top.A / 255f;
        return new Colour(Mix(top.R, below.R, a), Mix(top.G, below.G, a), Mix(top.B, below.B, a));
    }

    private static byte Mix(byte top, byte below, float a) => (byte)MathF.Round((top * a) + (below * (1f - a)));
}
