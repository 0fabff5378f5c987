namespace GameContent;

/// <summary>
/// Every graph file under "Graphs/" reads as a graph of registered kinds, its settings and blackboard bindings hold,
/// and its sub-graphs (found through the game's resources) load.
/// </summary>
internal sealed class GraphRule : IContentRule
{
    public string Name => "graphs";

    void IContentRule.Check(ContentCheck check) => Check(check);

    public static void Check(ContentCheck check)
    {
        foreach (string file in check.JsonFiles(GraphAssets.Folder))
        {
            if (check.ReadText(file) is not { } text)
                continue;
            try
            {
                GraphAsset.FromJson(text, Path.ChangeExtension(file, null));
            }
            catch (GraphLoadException e)
            {
                check.Report(file, e.Node is null ? "" : $"node '{e.Node}'", e.Detail);
            }
        }
    }
}
