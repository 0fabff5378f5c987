using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class StoragePathsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));

    public StoragePathsTests()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "afile"), "not a folder");
        Directory.CreateDirectory(Path.Combine(folder, "existing"));
    }

    [Theory]
    // {dir} is a fresh folder holding the file "afile" and the folder "existing"; null means the root is ready.
    [InlineData("{dir}/afile", "The save root '{dir}/afile' is a file, not a folder.")]                                    // a file
    [InlineData("{dir}/afile/saves/deeper", "The save root '{dir}/afile/saves/deeper' cannot be made: '{dir}/afile' is a file, not a folder.")] // a folder under a file
    [InlineData("", "The save root is empty; give a folder.")]                                                              // empty
    [InlineData("   ", "The save root is empty; give a folder.")]                                                           // blank
    [InlineData("{dir}/{long}", "The save root '{dir}/{long}' cannot be made: ")]                                         // a name too long to create
    [InlineData("{dir}/bad\0name", "The save root '{dir}/bad\0name' is not a usable path: ")]                              // not a path at all
    [InlineData("{dir}/new/nested", null)]                                                                                // made, parents and all
    [InlineData("{dir}/existing", null)]                                                                                  // already there
    public void APreparedSaveRootIsAWritableFolderOrTheProblemIsOneLine(string root, string? expected)
    {
        string path = Fill(root);

        string? problem = StoragePaths.PrepareSaveRoot(path);

        if (expected is null)
        {
            Assert.Null(problem);
            Assert.Empty(Directory.EnumerateFileSystemEntries(path)); // the write check leaves nothing behind
        }
        else
        {
            Assert.StartsWith(Fill(expected), problem, StringComparison.Ordinal);
            Assert.DoesNotContain('\n', problem!);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Fill(string text) =>
        text.Replace("{dir}", folder, StringComparison.Ordinal).Replace("{long}", new string('x', 300), StringComparison.Ordinal);
}
