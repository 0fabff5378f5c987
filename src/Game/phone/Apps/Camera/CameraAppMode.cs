namespace Quarn.PhoneSystem;

/// <summary>Which way the phone's camera looks: at the player, or the way the player looks.</summary>
public enum CameraAppMode
{
    Selfie = 0,
    Back = 1,
}
