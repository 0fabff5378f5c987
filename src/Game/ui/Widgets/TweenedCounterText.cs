namespace UI.Widgets;

/// <summary>A floating counter that jumps sideways to a random spot with a random jump height, fading in and out on the way.</summary>
public sealed class TweenedCounterText : FloatingTextTweened
{
    public float HorizontalSpread { get; set; } = 200f;

    public float MinJumpPower { get; set; } = 150f;

    public float MaxJumpPower { get; set; } = 250f;

    // On a canvas the layout ignores the transform: the rectangle jumps, by the same amounts (reference pixels, y down).
    protected override Tween MoveRect(UIRect rect)
    {
        var (x, power) = RandomJump();
        return rect.AnchoredJumpTo(rect.AnchoredPosition() + new Vector2(x, 1f), power, 1, Duration);
    }

    protected override Tween MoveTransform(Transform transform)
    {
        var (x, power) = RandomJump();
        return transform.LocalJumpTo(new Vector3(x, -1f, 0f), power, 1, Duration);
    }

    private (float X, float Power) RandomJump()
    {
        float x = GlobalRandom.Range(-HorizontalSpread, HorizontalSpread);
        return (x, GlobalRandom.Range(MinJumpPower, MaxJumpPower));
    }
}
