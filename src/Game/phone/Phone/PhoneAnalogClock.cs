using Engine.Scenes;

namespace Quarn.PhoneSystem;

/// <summary>
/// The hands of an analogue clock face, turned about the screen axis: the hour hand by whole hours (the minutes do not
/// move it), the minute hand by minutes.
/// </summary>
public sealed class PhoneAnalogClock : Component
{
    public Transform? HourHand;
    public Transform? MinuteHand;

    public static float HourAngle(DateTime time) => time.Hour * -30f;

    public static float MinuteAngle(DateTime time) => time.Minute * -6f;

    public void Show(DateTime time)
    {
        if (HourHand != null)
            HourHand.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, HourAngle(time) * MathF.PI / 180f);
        if (MinuteHand != null)
            MinuteHand.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, MinuteAngle(time) * MathF.PI / 180f);
    }
}
