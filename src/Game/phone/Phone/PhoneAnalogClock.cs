namespace Quarn.PhoneSystem;

/// <summary>
/// The hands of an analogue clock face, turned about the screen axis: the hour hand by whole hours (the minutes do not
/// move it), the minute hand by minutes. A hand with a <see cref="UIGeometry"/> is drawn on it as a bar from the face's
/// centre along its turned up axis, since rectangles themselves are drawn unturned.
/// </summary>
public sealed class PhoneAnalogClock : Component
{
    public Transform? HourHand;
    public Transform? MinuteHand;

    /// <summary>The hands' lengths and width in reference pixels, and their colours.</summary>
    public float HourLength = 52f;
    public float MinuteLength = 82f;
    public float HandWidth = 6f;
    public Colour HourColour = Colour.White;
    public Colour MinuteColour = Colour.White;

    public static float HourAngle(DateTime time) => time.Hour * -30f;

    public static float MinuteAngle(DateTime time) => time.Minute * -6f;

    /// <summary>Where a hand turned by <paramref name="rotation"/> points on the screen (y down), one unit long.</summary>
    public static Vector2 Pointing(Quaternion rotation)
    {
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return new Vector2(up.X, -up.Y);
    }

    public void Show(DateTime time)
    {
        Turn(HourHand, HourAngle(time), HourLength, HourColour);
        Turn(MinuteHand, MinuteAngle(time), MinuteLength, MinuteColour);
    }

    private void Turn(Transform? hand, float degrees, float length, Colour colour)
    {
        if (hand is null)
            return;
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        if (hand.SceneObject.GetComponent<UIGeometry>() is not { } bar)
            return;
        bar.Clear();
        bar.AddLine(Vector2.Zero, Pointing(hand.LocalRotation) * length, HandWidth, colour);
    }
}
