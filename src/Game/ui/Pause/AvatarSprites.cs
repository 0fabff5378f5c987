using UI.Widgets;

namespace UI;

/// <summary>The profile avatars and rims, drawn by the game: a coloured disc with an initial for each avatar index.</summary>
public static class AvatarSprites
{
    private static readonly Colour[] colours =
    [
        new(96, 112, 128), new(220, 90, 80), new(70, 140, 220), new(240, 180, 60),
        new(90, 190, 120), new(170, 100, 200), new(230, 130, 170), new(60, 180, 190),
    ];

    /// <summary>How many avatars there are, by index from 0.</summary>
    public static int Count => colours.Length;

    public static void Register()
    {
        for (int i = 0; i < colours.Length; i++)
        {
            string path = string.Format(System.Globalization.CultureInfo.InvariantCulture, ProfileAvatarView.AvatarPath, i);
            Resources.Register(path, ShapeSprites.Shape(colours[i], ((char)('A' + i)).ToString(), Colour.White, 1f));
        }

        Resources.Register(ProfileAvatarView.PlayerRimPath, ShapeSprites.Shape(new Colour(120, 220, 140), "", Colour.Clear, 1f));
        Resources.Register(ProfileAvatarView.NeutralRimPath, ShapeSprites.Shape(new Colour(150, 162, 176), "", Colour.Clear, 1f));
    }
}
