using WorldAudio;

namespace Quarn.Utilities;

/// <summary>
/// Reads back what <see cref="MediaStore"/> wrote. Nothing while no profile has set a save folder (or the path is
/// refused); a missing file or a read or decode error faults the returned task.
/// </summary>
public static class MediaReader
{
    public static async Task<AudioClip?> LoadAudioAsync(string path, string fileName) =>
        await ReadAsync(path, fileName, MediaStore.AudioExtension) is { } bytes ? WavFile.ToAudioClip(bytes, "wav") : null;

    public static Task<byte[]?> LoadVideoAsync(string path, string fileName) => ReadAsync(path, fileName, MediaStore.VideoExtension);

    public static async Task<Sprite?> LoadSpriteAsync(string path, string fileName)
    {
        if (await ReadAsync(path, fileName, MediaStore.ImageExtension) is not { } bytes)
            return null;
        return ImageCodec.Decode(fileName, bytes) ?? throw new InvalidDataException($"The picture '{fileName}' cannot be decoded.");
    }

    private static async Task<byte[]?> ReadAsync(string path, string fileName, string extension) =>
        MediaPaths.Resolve(path, fileName, extension) is { } file ? await File.ReadAllBytesAsync(file) : null;
}
