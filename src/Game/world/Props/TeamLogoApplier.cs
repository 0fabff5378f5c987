namespace WorldInteractionSystem;

/// <summary>
/// Puts the player's club emblem on a set of renderers when the scene triggers <see cref="Apply"/>. Meshes draw one
/// colour and no texture, so each renderer takes the logo's colour: the mean of its opaque pixels, or the club's main
/// kit colour when the club has no picture of its own or the picture has no opaque pixel.
/// </summary>
public sealed class TeamLogoApplier : Component
{
    public List<MeshRenderer> Renderers { get; set; } = [];

    /// <summary>The colour last applied; none before the first apply or while the player has no club.</summary>
    public Colour? AppliedColour { get; private set; }

    public void Apply()
    {
        if (TeamKitApplier.PlayerTeam() is not { } club)
            return;
        // A club without a picture of its own shows a drawn badge (or the default one), whose mean is a blur of its parts: its kit colour then.
        var logo = club.GetLogo();
        bool own = logo != null && !FootballSystem.ClubBadgeArt.IsDrawn(logo)
            && !ReferenceEquals(logo, Engine.Resources.Resources.Load<Sprite>(FootballSystem.FootballImages.DefaultTeamLogo));
        var colour = (own ? LogoColour(logo) : null) ?? club.KitColors.MainColor;
        AppliedColour = colour;
        foreach (var renderer in Renderers)
        {
            if (!renderer.IsDestroyed)
                renderer.Colour = colour;
        }
    }

    /// <summary>The mean colour of the sprite's opaque pixels (alpha at least half), or none when it has none.</summary>
    public static Colour? LogoColour(Sprite? logo)
    {
        if (logo is null)
            return null;
        long r = 0, g = 0, b = 0, count = 0;
        foreach (var pixel in logo.Pixels)
        {
            if (pixel.A < 128)
                continue;
            (r, g, b, count) = (r + pixel.R, g + pixel.G, b + pixel.B, count + 1);
        }

        return count == 0 ? null : new Colour((byte)(r / count), (byte)(g / count), (byte)(b / count));
    }

    protected override void OnDestroy() => Renderers = [];
}
