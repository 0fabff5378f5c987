using System.Text;
using Microsoft.IO;
using Newtonsoft.Json;
using SaveLoadSystem;
using static Game.Tests.TimeSave.SaveFixtures;

namespace Game.Tests.TimeSave;

public sealed class SaveWriterTests
{
    private static readonly RecyclableMemoryStreamManager pool = new();

    [Theory]
    [InlineData(0, "plain")] // one short write
    [InlineData(0, "Müller, 東京, ü€")] // two- and three-byte characters
    [InlineData(4000, "⚽🏆 goal")] // a surrogate pair around the end of the first buffer
    [InlineData(4090, "\ud83c")] // a lone surrogate at a buffer's end: replaced as a stream writer replaces it
    [InlineData(20_000, "end")] // text many buffers long
    public void APooledBufferGetsTheSameBytesAsAStreamWriterWouldWrite(int padding, string text)
    {
        var serializer = new JsonSaveSerializer(Binder);
        var notebook = Notebook(new string('x', padding) + text);

        using var pooled = pool.GetStream();
        serializer.Serialize<SaveContainer>(notebook, pooled); // the pooled stream takes the text as it is encoded
        using var plain = new MemoryStream(); // any other stream goes through a stream writer
        serializer.Serialize<SaveContainer>(notebook, plain);

        Assert.Equal(plain.ToArray(), pooled.ToArray());
        Assert.Equal(Encoding.UTF8.GetBytes(serializer.Serialize<SaveContainer>(notebook)), pooled.ToArray());
    }

    [Fact]
    public void TypeNamesAreWrittenAsTheSerializersShortFormWroteThem()
    {
        var record = SaveSnapshotTests.LedgerRecord.Sample(NewStore());
        var notebook = new NotebookData();
        notebook.Register(record);
        var shortForm = JsonSaveSerializer.CreateSettings(Binder);
        shortForm.TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple;

        string written = new JsonSaveSerializer(Binder).Serialize<SaveContainer>(notebook);

        Assert.Equal(JsonConvert.SerializeObject(notebook, typeof(SaveContainer), shortForm), written);
        Assert.Contains("\"$type\":\"Dictionary[String,Int32[]]\"", written, StringComparison.Ordinal); // nested names as they were
    }
}
