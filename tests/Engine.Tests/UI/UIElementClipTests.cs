using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIElementClipTests
{
    // A 100 × 20 row at scale 1 beside a clip of 200 × 200 at the origin: the row counts as seen within 164 px across
    // and 84 px up or down of the clip (its own size and 64 px more), for text running past it and the selection ring.
    [Theory]
    [InlineData(50f, 50f, true, false)]     // inside the clip
    [InlineData(150f, 190f, true, false)]   // half inside, over its corner
    [InlineData(50f, 260f, true, false)]    // just below the clip, near enough that its text could reach in
    [InlineData(50f, 300f, true, true)]     // a scrolled-away row well below
    [InlineData(50f, -120f, true, true)]    // and well above
    [InlineData(400f, 50f, true, true)]     // far to the right
    [InlineData(5000f, 5000f, false, false)] // no mask clips it: always drawn, as before
    public void AnElementIsLeftOutOnlyWhenNothingOfItCanReachItsClip(float x, float y, bool clipped, bool outside)
    {
        using var host = HeadlessHost.Create();
        var element = new UIElement
        {
            Node = new SceneObject("Row", host.Scene),
            Parent = -1,
            Area = new ScreenRect(new Vector2(x, y), new Vector2(100f, 20f)),
            Scale = 1f,
            Clipped = clipped,
            Clip = new ScreenRect(Vector2.Zero, new Vector2(200f, 200f)),
        };

        Assert.Equal(outside, element.IsOutsideClip);
    }
}
