using System.Text.RegularExpressions;

namespace Game.Tests.Core;

/// <summary>
/// One casing for folders, so a path reads the same way everywhere: a subsystem's folder (the first under the game's
/// source or its tests) is lower case with underscores, as docs/MAP.md lists them; every folder within is PascalCase.
/// </summary>
public sealed partial class FolderNameTests
{
    [Theory]
    [InlineData("src/Game")]
    [InlineData("tests/Game.Tests")]
    public void SubsystemFoldersAreLowerCaseAndTheFoldersWithinThemPascalCase(string tree)
    {
        string root = Path.Combine(GameFolderMap.RepositoryRoot, tree);
        var wrong = new List<string>();
        foreach (string subsystem in Directory.GetDirectories(root).Where(Kept))
        {
            string name = Path.GetFileName(subsystem);
            if (!SubsystemName().IsMatch(name))
                wrong.Add($"{tree}/{name}: a subsystem's folder is lower case with underscores");
            wrong.AddRange(Directory.GetDirectories(subsystem, "*", SearchOption.AllDirectories)
                .Where(d => !PascalName().IsMatch(Path.GetFileName(d)))
                .Select(d => $"{tree}/{Path.GetRelativePath(root, d).Replace('\\', '/')}: a folder within a subsystem is PascalCase"));
        }

        Assert.Empty(wrong);
    }

    private static bool Kept(string folder) => Path.GetFileName(folder) is not ("bin" or "obj");

    [GeneratedRegex("^[a-z][a-z0-9_]*$")]
    private static partial Regex SubsystemName();

    [GeneratedRegex("^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex PascalName();
}
