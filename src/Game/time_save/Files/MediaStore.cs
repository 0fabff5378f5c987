using WorldAudio;

namespace Quarn.Utilities;

/// <summary>
/// Writes a career's pictures, sounds and videos into its save folder without waiting for the write. A failed write
/// is logged; the caller is not told.
/// </summary>
public static class MediaStore
{
    public const string AudioExtension = ".wav";
    public const string VideoExtension = ".mp4";
    public const string ImageExtension = ".png";

    public static void SaveAudio(string path, string fileName, AudioClip audioClip)
    {
        ArgumentNullException.ThrowIfNull(audioClip);
        Start(path, fileName, AudioExtension, () => WavFile.FromAudioClip(audioClip));
    }

    public static void SaveVideo(string path, string fileName, byte[] videoData)
    {
        ArgumentNullException.ThrowIfNull(videoData);
        Start(path, fileName, VideoExtension, () => videoData);
    }

    public static void SaveImage(string path, string fileName, Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        Start(path, fileName, ImageExtension, () => ImageCodec.EncodePng(sprite));
    }

    /// <summary>The write in progress, for callers and tests that want to wait for it; null when nothing is written.</summary>
    public static Task? LastWrite { get; private set; }

    private static void Start(string path, string fileName, string extension, Func<byte[]> encode)
    {
        LastWrite = null;
        if (MediaPaths.Resolve(path, fileName, extension) is not { } file)
            return;
        LastWrite = WriteAsync(file, encode);
        LastWrite.Forget($"writing the media file '{file}'");
    }

    // Written beside and moved over, so a failed write never leaves half a file.
    private static async Task WriteAsync(string file, Func<byte[]> encode)
    {
        byte[] bytes = encode(); // a failure to encode ends this task too, never the caller
        Directory.CreateDirectory(Path.GetDirectoryName(file)!); // a resolved file always has a folder
        string temp = TemporaryFiles.For(file);
        await File.WriteAllBytesAsync(temp, bytes);
        File.Move(temp, file, overwrite: true);
    }
}
