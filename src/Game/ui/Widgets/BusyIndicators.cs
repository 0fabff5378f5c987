using Managers;

namespace UI.Widgets;

/// <summary>
/// Builds the looping fills that show a wait of unknown length: a dial whose needle sweeps over a filling ring, a ring,
/// and a thin bar that fills and starts again. None has a read-out: a looping number would pass for the wait's progress.
/// </summary>
public static class BusyIndicators
{
    /// <summary>
    /// A round dial of <paramref name="size"/> centred at <paramref name="at"/> from <paramref name="anchor"/> of
    /// <paramref name="parent"/>, driven by <paramref name="gauge"/>: its ring fills clockwise from the bottom and its
    /// needle turns about the centre.
    /// </summary>
    public static T Dial<T>(SceneObject parent, string name, T gauge, Vector2 anchor, Vector2 at, float size, Colour tint)
        where T : LoopingFill
    {
        ArgumentNullException.ThrowIfNull(gauge);
        var (dial, ringImage) = RoundFace(parent, name, anchor, at, size, tint, "Face", 0.7f);
        ringImage.FillStartAngle = 180f;
        var pivot = new SceneObject("Needle", dial.Transform);
        pivot.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(2f));
        pivot.AddComponent(new NeedleHand { Length = size * 0.42f, Thickness = 3f, Colour = UIPalette.Text });
        gauge.Fill = new ImageFill(ringImage);
        gauge.Needle = pivot.Transform;
        return dial.AddComponent(gauge);
    }

    /// <summary>A ring of <paramref name="size"/> centred at <paramref name="at"/> from <paramref name="anchor"/>, filled clockwise from the top by <paramref name="fill"/>.</summary>
    public static T Ring<T>(SceneObject parent, string name, T fill, Vector2 anchor, Vector2 at, float size, Colour tint)
        where T : LoopingFill
    {
        ArgumentNullException.ThrowIfNull(fill);
        var (back, ringImage) = RoundFace(parent, name, anchor, at, size, tint, "Hole", 0.6f);
        fill.Fill = new ImageFill(ringImage);
        return back.AddComponent(fill);
    }

    // A dark disc with a radial ring over it and a smaller disc in the middle, leaving the ring's band to be seen.
    private static (SceneObject Back, UIImage Ring) RoundFace(SceneObject parent, string name, Vector2 anchor, Vector2 at, float size, Colour tint, string middleName, float middle)
    {
        var back = UIBuild.Panel(parent, name, new Colour(8, 12, 18, 230), roundness: 1f);
        back.Rect().Place(anchor, at, new Vector2(size));
        var ring = UIBuild.Panel(back, "Ring", tint, out var ringImage, roundness: 1f);
        ring.Rect().Stretch();
        ringImage.FillMethod = FillMethod.Radial360;
        UIBuild.Panel(back, middleName, new Colour(16, 24, 34), roundness: 1f).Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(size * middle));
        return (back, ringImage);
    }

    /// <summary>A rounded bar of <paramref name="size"/> centred at <paramref name="at"/> from <paramref name="anchor"/>, filled by <paramref name="fill"/>.</summary>
    public static T Bar<T>(SceneObject parent, string name, T fill, Vector2 anchor, Vector2 at, Vector2 size, Colour tint)
        where T : LoopingFill
    {
        ArgumentNullException.ThrowIfNull(fill);
        var track = UIBuild.Panel(parent, name, new Colour(8, 12, 18, 160), roundness: 1f);
        track.Rect().Place(anchor, at, size);
        var bar = UIBuild.Panel(track, "Fill", tint, out var barImage, roundness: 1f);
        bar.Rect().Stretch();
        barImage.FillMethod = FillMethod.Horizontal;
        fill.Fill = new ImageFill(barImage);
        return track.AddComponent(fill);
    }
}

/// <summary>
/// A needle drawn from its rectangle's centre along its object's turn about z: at 0° it points up, positive angles
/// turn it anticlockwise. The UI draws rectangles unturned, so a hand that turns is drawn as geometry.
/// </summary>
public sealed class NeedleHand : Component
{
    private UIGeometry? geometry;

    public float Length { get; set; } = 20f;

    public float Thickness { get; set; } = 2f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The needle's angle in degrees, read from the object's local rotation about z.</summary>
    public float Angle
    {
        get
        {
            var q = Transform.LocalRotation;
            return 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        }
    }

    protected override void LateUpdate()
    {
        geometry ??= GetComponent<UIGeometry>() ?? SceneObject.AddComponent(new UIGeometry());
        geometry.Clear();
        float radians = Angle * MathF.PI / 180f;
        var tip = new Vector2(-MathF.Sin(radians), -MathF.Cos(radians)) * Length; // y down
        geometry.AddLine(Vector2.Zero, tip, Thickness, Colour);
    }
}
