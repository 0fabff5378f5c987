using GameContent;

namespace Varlo;

/// <summary>Every machine file under a content folder reads and keeps the rules its loader applies.</summary>
internal abstract class MachineFolderRule(string folder, Func<string, IEnumerable<string>> problems) : IContentRule
{
    public abstract string Name { get; }

    public void Check(ContentCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        foreach (string file in check.JsonFiles(folder))
        {
            if (check.ReadText(file) is not { } text)
                continue;
            foreach (string problem in problems(text))
                check.Report(file, "", problem);
        }
    }
}
