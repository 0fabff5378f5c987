using System.Numerics;
using Engine.Maths;
using Engine.Tweening;

namespace UI.Widgets;

/// <summary>A floating counter that jumps sideways to a random spot with a random jump height, fading in and out on the way.</summary>
public sealed class TweenedCounterText : FloatingTextTweened
{
    public float HorizontalSpread { get; set; } = 200f;

    public float MinJumpPower { get; set; } = 150f;

    public float MaxJumpPower { get; set; } = 250f;

    public override void Play(string value)
    {
        if (text is null)
            return;
        text.Text = value ?? "";
        float x = GlobalRandom.Range(-HorizontalSpread, HorizontalSpread);
        float power = GlobalRandom.Range(MinJumpPower, MaxJumpPower);
        var self = text.SceneObject;
        move = text.Transform.LocalJumpTo(new Vector3(x, -1f, 0f), power, 1, Duration).LinkTo(self).OnComplete(ResetText);
        fadeIn = text.FadeTo(1f, Duration * 0.25f).LinkTo(self);
        fadeOut = text.FadeTo(0f, Duration * 0.3f).WithDelay(Duration * 0.7f).LinkTo(self);
    }
}
