namespace Varlone;

/// <summary>What kind of device the game runs on; the game is a desktop program.</summary>
public static class DeviceType
{
    public static bool IsHandheld => false;
}
