/*
 * Groups two colours, each saved through a hex converter, with the nested assets in which Team
 * looks up and keeps its kit pictures.
 */
using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>A club's shirt colour, the colour of its shirt numbers, and its kit assets.</summary>
public sealed class TeamKitColors : ISaveChecked
{
    public TeamKitColors()
    {
    }

    public TeamKitColors(Colour mainColor, Colour numberColor, TeamKitAssets assets)
    {
        MainColor = mainColor;
        NumberColor = numberColor;
        Assets = assets;
    }

    [JsonConverter(typeof(ColourHexConverter))]
    public Colour MainColor { get; set; } = Colour.White;

    [JsonConverter(typeof(ColourHexConverter))]
    public Colour NumberColor { get; set; } = Colour.Black;

    /// <summary>
    /// Team.LoadKitSprites reads through this without a null test, which is why Check requires it.
    /// </summary>
    public TeamKitAssets Assets { get; set; } = new();

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(Assets, nameof(Assets));
    }
}
