using Engine.Input;

namespace InputActionsGenerator;

/// <summary>Where the asset and the generated file live in the repository.</summary>
public sealed class RepositoryLayout(string root)
{
    /// <summary>The command that rewrites the generated file, for messages.</summary>
    public const string Command = "dotnet run --project tools/InputActionsGenerator";

    public string AssetFile { get; } = Path.Combine(root, "content", "Inputs.json");

    public string GeneratedFile { get; } = Path.Combine(root, "src", "Game", "ui", "Input", "GameInputActions.g.cs");

    /// <summary>The nearest folder at or above <paramref name="start"/> that holds the solution.</summary>
    public static string FindRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Touchline.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No folder at or above '{start}' holds Touchline.slnx; pass the repository's root.");
    }

    public InputAssetDefinition ReadAsset() => InputAssetDefinition.FromJson(File.ReadAllText(AssetFile));

    public string? ReadGenerated() => File.Exists(GeneratedFile) ? File.ReadAllText(GeneratedFile) : null;
}
