namespace TimeSave.Quality;

/// <summary>The kind of device the game runs on.</summary>
public enum DevicePlatform
{
    Desktop = 0,
    Android = 1,
    IOS = 2,
}
