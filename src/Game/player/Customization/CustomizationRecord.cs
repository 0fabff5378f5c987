using InventorySystem;
using SaveLoadSystem;

namespace PlayerSystem.CustomizationSystem;

/// <summary>The choice made for one shoe part: indexes into the lists of the part's <see cref="ShoePartOptions"/>.</summary>
public sealed class CustomizationRecord : ISaveChecked
{
    // Far past the length of any option list a shoe part offers.
    private const int MaxIndex = 1000;

    public int colorIndex;

    /// <summary>The part offers textures; when false, <see cref="textureIndex"/> is ignored.</summary>
    public bool hasTexture;

    public int textureIndex;

    /// <summary>The part offers logos; when false, the two logo fields are ignored.</summary>
    public bool hasLogo;

    /// <summary>-1 is no logo.</summary>
    public int logoIndex = -1;

    public int logoColorIndex;

    /// <summary>The part's starting choice.</summary>
    public static CustomizationRecord DefaultFor(ShoePartOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        return new CustomizationRecord
        {
            colorIndex = options.DefaultColorIndex,
            hasTexture = options.TexturesEnabled,
            textureIndex = options.DefaultTextureIndex,
            hasLogo = options.LogosEnabled,
            logoIndex = options.DefaultLogoIndex,
            logoColorIndex = options.DefaultLogoColorIndex,
        };
    }

    /// <summary>The editor stores only indexes within the part's lists, and -1 for no logo.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(colorIndex, 0, MaxIndex, nameof(colorIndex));
        check.InRange(textureIndex, 0, MaxIndex, nameof(textureIndex));
        check.InRange(logoIndex, -1, MaxIndex, nameof(logoIndex));
        check.InRange(logoColorIndex, 0, MaxIndex, nameof(logoColorIndex));
    }

    /// <summary>A new record with every field copied.</summary>
    public CustomizationRecord Copy() => (CustomizationRecord)MemberwiseClone();

    public bool SameAs(CustomizationRecord other) =>
        other is not null && colorIndex == other.colorIndex && hasTexture == other.hasTexture && textureIndex == other.textureIndex
        && hasLogo == other.hasLogo && logoIndex == other.logoIndex && logoColorIndex == other.logoColorIndex;
}
