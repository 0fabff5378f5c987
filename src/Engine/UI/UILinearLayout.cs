/*
 * Stacks children along a main axis, X for a row or Y for a column, and treats the other as the
 * cross axis, so both directions share the same code. Preferred measures the group by asking the
 * pass for each child's size, which recurses into nested groups. Arrange runs once the group's own
 * area is known and writes positions and sizes to the children's rects through the pass, before
 * the pass reaches them. Both rely on the child list the pass gathered beforehand.
 */
namespace Engine.UI;

/// <summary>A row or column of children with <see cref="Spacing"/> between them.</summary>
public abstract class UILinearLayout : UILayoutGroup
{
    private float spacing;

    private protected UILinearLayout()
    {
    }

    /// <summary>Space between two children, in reference pixels.</summary>
    public float Spacing { get => spacing; set => SetLayoutField(ref spacing, value); }

    /// <summary>0 for a row (children left to right), 1 for a column (top to bottom).</summary>
    private protected abstract int MainAxis { get; }

    internal override Vector2 Preferred(UILayoutPass pass, int index, float width)
    {
        int main = MainAxis, cross = 1 - main;
        float inner = width - Padding.Total.X;
        var total = Vector2.Zero;
        int count = 0;
        foreach (int child in pass.LayoutChildren(index))
        {
            // Only a column that controls widths passes its inner width down, so that text is
            // measured as wrapped to it; -1 makes the child measure from its own width.
            var size = pass.Preferred(child, main == 1 && ControlChildWidth ? inner : -1f);
            total = Set(total, main, Get(total, main) + Get(size, main));
            total = Set(total, cross, MathF.Max(Get(total, cross), Get(size, cross)));
            count++;
        }

        // Three children have two gaps; without the check an empty group would come out one
        // spacing too small.
        if (count > 1)
            total = Set(total, main, Get(total, main) + (Spacing * (count - 1)));
        return total + Padding.Total;
    }

    internal override void Arrange(UILayoutPass pass, int index, Vector2 size)
    {
        int main = MainAxis, cross = 1 - main;
        var inner = Vector2.Max(size - Padding.Total, Vector2.Zero);
        bool controlMain = main == 0 ? ControlChildWidth : ControlChildHeight;
        bool controlCross = main == 0 ? ControlChildHeight : ControlChildWidth;
        bool expandMain = main == 0 ? ExpandChildWidth : ExpandChildHeight;
        bool expandCross = main == 0 ? ExpandChildHeight : ExpandChildWidth;

        var children = pass.LayoutChildren(index);
        // The scratch array is shared and may be longer than the child list, so loops must stop at
        // children.Count.
        var sizes = pass.Sizes(children.Count);
        float used = 0f, flexible = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var own = pass.CurrentSize(children[i]);
            var preferred = controlMain || controlCross ? pass.Preferred(children[i], main == 1 && controlCross && expandCross ? inner.X : -1f) : own;
            float along = controlMain ? Get(preferred, main) : Get(own, main);
            bool fills = expandCross && pass.Flexible(children[i], cross) > 0f;
            float across = controlCross ? (fills ? Get(inner, cross) : MathF.Min(Get(preferred, cross), Get(inner, cross))) : Get(own, cross);
            sizes[i] = Set(Set(default, main, along), cross, across);
            used += along;
            if (controlMain && expandMain)
                flexible += pass.Flexible(children[i], main);
        }

        used += Spacing * Math.Max(0, children.Count - 1);
        float spare = Get(inner, main) - used;
        float position = Get(Padding.TopLeft, main);
        // Spare 90 with shares 1 and 2 adds 30 and 60. With no shares, the whole run shifts by the
        // alignment instead. Negative spare shrinks nothing: children run past the end.
        if (spare > 0f && flexible > 0f)
        {
            for (int i = 0; i < children.Count; i++)
                sizes[i] = Set(sizes[i], main, Get(sizes[i], main) + (spare * pass.Flexible(children[i], main) / flexible));
        }
        else if (spare > 0f)
        {
            position += spare * Get(ChildAlignment, main);
        }

        for (int i = 0; i < children.Count; i++)
        {
            // A child larger than the inner space gets a negative offset here, so at alignment 0.5
            // it overhangs both sides equally.
            float across = Get(Padding.TopLeft, cross) + ((Get(inner, cross) - Get(sizes[i], cross)) * Get(ChildAlignment, cross));
            pass.Place(children[i], Set(Set(default, main, position), cross, across), sizes[i]);
            position += Get(sizes[i], main) + Spacing;
        }
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
