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
        File.CreateSymbolicLink(Path.Combine(folder, "dangling"), Path.Combine(folder, "nowhere"));
        File.CreateSymbolicLink(Path.Combine(folder, "tofile"), Path.Combine(folder, "afile"));
        Directory.CreateSymbolicLink(Path.Combine(folder, "tofolder"), Path.Combine(folder, "existing"));
        File.CreateSymbolicLink(Path.Combine(folder, "loop"), Path.Combine(folder, "loop"));
    }

    [Theory]
    // {dir} is a fresh folder holding the file "afile", the folder "existing" and symbolic links: "dangling" to the
    // missing "nowhere", "tofile" to afile, "tofolder" to existing and "loop" to itself. Null means the root is ready.
    [InlineData("{dir}/afile", "The save root '{dir}/afile' is a file, not a folder.")]                                    // a file
    [InlineData("{dir}/afile/saves/deeper", "The save root '{dir}/afile/saves/deeper' cannot be made: '{dir}/afile' is a file, not a folder.")] // a folder under a file
    [InlineData("", "The save root is empty; give a folder.")]                                                              // empty
    [InlineData("   ", "The save root is empty; give a folder.")]                                                           // blank
    [InlineData("{dir}/{long}", "The save root '{dir}/{long}' cannot be made: ")]                                         // a name too long to create
    [InlineData("{dir}/bad\0name", "The save root '{dir}/bad\0name' is not a usable path: ")]                              // not a path at all
    [InlineData("{dir}/dangling", "The save root '{dir}/dangling' is a symbolic link to '{dir}/nowhere', which does not exist.")] // a link to nothing
    [InlineData("{dir}/dangling/saves", "The save root '{dir}/dangling/saves' cannot be made: '{dir}/dangling' is a symbolic link to '{dir}/nowhere', which does not exist.")] // under a link to nothing
    [InlineData("{dir}/tofile", "The save root '{dir}/tofile' is a file, not a folder.")]                              // a link to a file
    [InlineData("{dir}/loop", "The save root '{dir}/loop' is a symbolic link that cannot be followed (")]             // a link to itself
    [InlineData("{dir}/tofolder", null)]                                                                                  // a link to a folder is that folder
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
