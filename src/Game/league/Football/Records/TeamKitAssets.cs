using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>A club's colours (team colours 1 to 3 of its figures) and the file names of its kit pictures.</summary>
public sealed class TeamKitAssets : ISaveChecked
{
    public TeamKitAssets()
    {
    }

    public TeamKitAssets(List<Colour> colors, List<string> outfieldKitFiles, List<string> goalkeeperKitFiles)
    {
        Colors = colors;
        OutfieldKitFiles = outfieldKitFiles;
        GoalkeeperKitFiles = goalkeeperKitFiles;
    }

    [JsonConverter(typeof(ColourListHexConverter))]
    public List<Colour> Colors { get; set; } = [];

    public List<string> OutfieldKitFiles { get; set; } = [];

    public List<string> GoalkeeperKitFiles { get; set; } = [];

    /// <summary>Filled on first use by <see cref="Team.LoadKitSprites"/>; never saved.</summary>
    [JsonIgnore]
    public List<Sprite>? OutfieldKits { get; private set; }

    [JsonIgnore]
    public List<Sprite>? GoalkeeperKits { get; private set; }

    public void SetOutfieldKits(List<Sprite> uniforms) => OutfieldKits = uniforms;

    public void SetGoalkeeperKits(List<Sprite> uniforms) => GoalkeeperKits = uniforms;

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: colours and file names have no range.
    }
}
