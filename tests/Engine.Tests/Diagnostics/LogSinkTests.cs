using Engine.Diagnostics;

namespace Engine.Tests.Diagnostics;

public sealed class LogSinkTests
{
    private const string FullDevice = "/dev/full";

    [FullDeviceFact]
    public void AFullDiskLosesLinesButNeverThrows()
    {
        var file = new FileLogSink(FullDevice);
        // Unbuffered, as standard output is: the failed line is not kept to fail again when the test closes it.
        using var output = new StreamWriter(new FileStream(FullDevice, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        var console = new TextWriterLogSink(output);

        file.Write(LogLevel.Error, "saved data could not be written");
        console.Write(LogLevel.Error, "saved data could not be written");
        file.Dispose(); // the last flush fails too: it used to end the program

        Assert.Contains("No space left", file.WriteError, StringComparison.Ordinal);
        Assert.False(file.IsOpen);
    }

    [Fact]
    public void LinesAfterCloseAreDroppedAndCloseMayRunTwice()
    {
        string path = Path.Combine(Path.GetTempPath(), $"touchline-log-{Guid.NewGuid():N}.log");
        var sink = new FileLogSink(path);
        sink.Write(LogLevel.Info, "first");
        sink.Dispose();

        sink.Write(LogLevel.Info, "after close"); // a late line (another thread, a finaliser) must not throw
        sink.Dispose();

        string text = File.ReadAllText(path);
        File.Delete(path);
        Assert.Contains("first", text, StringComparison.Ordinal);
        Assert.DoesNotContain("after close", text, StringComparison.Ordinal);
        Assert.Null(sink.WriteError);
    }

    /// <summary>Runs where the always-full device exists; skipped elsewhere.</summary>
    private sealed class FullDeviceFactAttribute : FactAttribute
    {
        public FullDeviceFactAttribute()
        {
            if (!File.Exists(FullDevice))
                Skip = $"{FullDevice} is not available here.";
        }
    }
}
