/*
 * Runs each JSON file of one content folder through SlotMachineDataLoader and reports the problems
 * its parsing returns.
 */
using GameContent;

namespace Varlo;

/// <summary>Every machine under content/slots_a reads and keeps the rules its loader applies.</summary>
internal sealed class SlotMachineDataRule : IContentRule
{
    private const string Folder = "slots_a";

    public string Name => "slot machine data";

    public void Check(ContentCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        foreach (string file in check.JsonFiles(Folder))
        {
            // A null text skips this file only; the loop goes on.
            if (check.ReadText(file) is not { } text)
                continue;
            // One report per problem, so a file with three gives three.
            foreach (string problem in SlotMachineDataLoader.Parse(text).Problems)
                check.Report(file, "", problem);
        }
    }
}
