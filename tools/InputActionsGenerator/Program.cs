using InputActionsGenerator;

// Rewrites the game's input actions from the asset; with --check, only says whether the checked-in file is current.
string root = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? RepositoryLayout.FindRoot(Environment.CurrentDirectory);
bool check = args.Contains("--check");
var layout = new RepositoryLayout(root);
string generated = InputActionsSource.Generate(layout.ReadAsset());
if (check)
{
    bool current = layout.ReadGenerated() == generated;
    Console.WriteLine(current ? $"{layout.GeneratedFile} is current." : $"{layout.GeneratedFile} is out of date with {layout.AssetFile}.");
    return current ? 0 : 1;
}

File.WriteAllText(layout.GeneratedFile, generated);
Console.WriteLine($"Wrote {layout.GeneratedFile} from {layout.AssetFile}.");
return 0;
