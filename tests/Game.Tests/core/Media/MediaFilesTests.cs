/*
 * Saves pictures, sounds and videos into a career's folder through MediaStore and loads them again
 * through MediaReader. CareerHost registers the save service whose directory both sides work
 * under, so it must run before any media call. Saving leaves its task in MediaStore.LastWrite,
 * which a test waits for before it looks at the disk or starts the next save. Loads return tasks
 * that Finish completes by stepping the host.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Testing;
using Managers;
using Quarn.Utilities;
using SaveLoadSystem;

namespace Game.Tests.Core.Media;

public sealed class MediaFilesTests
{
    private static readonly Colour red = new(255, 0, 0);

    /// <summary>
    /// Registers the save service after the host exists and returns the host to the caller, which
    /// must dispose it. An empty directory stands for a game with no career open.
    /// </summary>
    private static HeadlessHost CareerHost(string directory = "Save_1")
    {
        var host = HeadlessHost.Create();
        var saves = new SaveService();
        saves.SetSaveDirectory(directory);
        ServiceLocator.Register<ISaveService>(saves);
        return host;
    }

    private static string CareerFolder(HeadlessHost host) => Path.Combine(host.SaveRoot, "Save_1");

    /// <summary>
    /// The folders do not exist beforehand, so saving has to create all three levels of
    /// "Gallery/2025/July".
    /// </summary>
    [Fact]
    public void PicturesSoundsAndVideosRoundTripUnderANewChainOfFolders()
    {
        using var host = CareerHost();
        // Each of the six pixels gets its own colour (red 0, 80 or 160, green 0 or 200), so a
        // flipped or swapped picture would not compare equal.
        var picture = Sprite.Generate("shot", 3, 2, (x, y) => new Colour((byte)(x * 80), (byte)(y * 200), 7, 255));
        var sound = AudioClip.Create("voice", [0f, 0.5f, -0.5f, 1f], 2, 22050);

        MediaStore.SaveImage("Gallery/2025/July", "pitch", picture);
        // LastWrite is one shared property that the next save replaces, so each write is finished
        // before another begins.
        host.RunUntilDone(MediaStore.LastWrite!);
        MediaStore.SaveAudio("Voice", "hello", sound);
        host.RunUntilDone(MediaStore.LastWrite!);
        MediaStore.SaveVideo("Video", "goal", [1, 2, 3]);
        host.RunUntilDone(MediaStore.LastWrite!);

        Assert.True(File.Exists(Path.Combine(CareerFolder(host), "Gallery", "2025", "July", "pitch.png")));
        var back = Finish(host, MediaReader.LoadSpriteAsync("Gallery/2025/July", "pitch"))!;
        Assert.Equal(picture.Pixels.ToArray(), back.Pixels.ToArray());
        var clip = Finish(host, MediaReader.LoadAudioAsync("Voice", "hello"))!;
        // Four samples in two channels make two frames.
        Assert.Equal((2, 22050, 2), (clip.Channels, clip.Frequency, clip.Frames));
        Assert.Equal(0.5f, clip.Samples[1], 0.001f);
        Assert.Equal([1, 2, 3], Finish(host, MediaReader.LoadVideoAsync("Video", "goal")));
    }

    /// <summary>
    /// A refused save starts no write and logs an error, and the matching load gives null instead
    /// of a fault. The search covers the whole save root, so a file that landed outside the career
    /// folder would be found too.
    /// </summary>
    [Theory]
    [InlineData("../..", "photo")]      // up out of the career
    [InlineData("Gallery/../..", "photo")]
    [InlineData("/tmp", "photo")]       // rooted
    [InlineData("C:\\Users", "photo")]  // rooted on a desktop
    [InlineData("Gallery", "..")]       // the name itself climbs
    public void APathThatTriesToLeaveTheMediaFolderIsRefused(string path, string name)
    {
        using var host = CareerHost();

        MediaStore.SaveVideo(path, name, [1]);

        Assert.Null(MediaStore.LastWrite);
        Assert.Contains(host.LogLines.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("Media:", StringComparison.Ordinal));
        Assert.Null(Finish(host, MediaReader.LoadVideoAsync(path, name)));
        Assert.Empty(Directory.GetFiles(host.SaveRoot, "*.mp4", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Refused characters and both kinds of slash each become an underscore, while trailing dots
    /// and spaces are dropped. The load is given the raw name and still finds the file, so reading
    /// must clean names in the same way as writing.
    /// </summary>
    [Theory]
    [InlineData("IMG_2025-07-28 15:00:00_1", "IMG_2025-07-28 15_00_00_1.png")] // a photo's name from its date and time
    [InlineData("a<b>c|d?e*f\"g", "a_b_c_d_e_f_g.png")]
    [InlineData("back\\slash/and", "back_slash_and.png")]                     // no folder hides in a name
    [InlineData("trailing. ", "trailing.png")]                                // a desktop drops these
    public void FileNamesHoldNoCharacterADesktopRefuses(string name, string file)
    {
        using var host = CareerHost();

        MediaStore.SaveImage("Gallery", name, Sprite.Generate("p", 1, 1, (_, _) => red));
        host.RunUntilDone(MediaStore.LastWrite!);

        Assert.Equal([file], Directory.GetFiles(Path.Combine(CareerFolder(host), "Gallery")).Select(Path.GetFileName));
        Assert.NotNull(Finish(host, MediaReader.LoadSpriteAsync("Gallery", name)));
    }

    /// <summary>
    /// Having no career open is a normal state: saving and loading do nothing and log no error,
    /// unlike a refused path.
    /// </summary>
    [Fact]
    public void WithoutASaveDirectoryNothingIsWrittenOrReadAndNothingIsWrong()
    {
        using var host = CareerHost(directory: "");

        MediaStore.SaveVideo("Video", "goal", [1]);

        Assert.Null(MediaStore.LastWrite);
        Assert.Null(Finish(host, MediaReader.LoadVideoAsync("Video", "goal")));
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// A valid path with no file behind it is a fault, not null. The career has no Video folder
    /// yet, hence the directory exception, which the task wraps in an AggregateException.
    /// </summary>
    [Fact]
    public void AMissingFileFaultsTheLoad()
    {
        using var host = CareerHost();
        var load = MediaReader.LoadVideoAsync("Video", "none");
        host.RunUntil(() => load.IsCompleted);
        Assert.IsType<DirectoryNotFoundException>(load.Exception!.InnerException);
    }

    /// <summary>
    /// Steps frames until the task ends, so reading Result does not block the thread that drives
    /// the host. A faulted task would throw here, which is why the missing-file test inspects its
    /// task directly.
    /// </summary>
    private static T? Finish<T>(HeadlessHost host, Task<T?> task)
    {
        host.RunUntil(() => task.IsCompleted);
        return task.Result;
    }
}
