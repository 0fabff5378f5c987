namespace Quarn.PhoneSystem;

/// <summary>
/// Where the camera keeps its pictures: PNG files in the career's "Photos" folder, named by the moment and the place
/// they were taken. The time is written with dashes, since a colon is refused in file names on some desktops.
/// </summary>
public static class CameraPhotos
{
    public const string Folder = "Photos";

    public static string FileName(DateTime taken, string? location)
    {
        string name = "IMG_" + taken.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return string.IsNullOrWhiteSpace(location) ? name : name + "_" + location.Trim().Replace(' ', '-');
    }

    /// <summary>The file of a picture taken then and there, or null (logged) while no career has a folder.</summary>
    public static string? PathFor(DateTime taken, string? location) => MediaPaths.Resolve(Folder, FileName(taken, location), MediaStore.ImageExtension);

    /// <summary>Starts writing <paramref name="photo"/>; returns its file, or null when there is no career folder to write into.</summary>
    public static string? Save(Sprite photo, DateTime taken, string? location)
    {
        ArgumentNullException.ThrowIfNull(photo);
        if (PathFor(taken, location) is not { } path)
            return null;
        MediaStore.SaveImage(Folder, FileName(taken, location), photo);
        return path;
    }
}
