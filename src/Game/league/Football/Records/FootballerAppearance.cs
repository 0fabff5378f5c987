using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>The look of a footballer's generated figure; zero values leave the choice to the model generator.</summary>
public sealed class FootballerAppearance : ISaveChecked
{
    [JsonConverter(typeof(ColourHexConverter))]
    public Colour SkinColor { get; set; } = Colour.Clear;

    /// <summary>All four channels zero: the generator picks a hair colour from its palette.</summary>
    [JsonConverter(typeof(ColourHexConverter))]
    public Colour HairColor { get; set; } = Colour.Clear;

    /// <summary>0: the generator derives a style from the footballer's id.</summary>
    public int HairStyle { get; set; }

    public int BeardStyle { get; set; }

    public Dictionary<string, float>? BlendShapes { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(HairStyle, 0, nameof(HairStyle));
        check.AtLeast(BeardStyle, 0, nameof(BeardStyle));
    }
}
