namespace Varlo;

/// <summary>
/// The stage a jackpot win is celebrated on: texts, lamps, coin movers and decorations that a
/// <see cref="JackPotWinShow"/> made under it drives. The board holds no logic of its own.
/// </summary>
public sealed class JackPotBoard : Component
{
    public UIText? firstText;
    public UIText? secondText;
    public LampsController[]? lamps;
    public CoinsMover[]? coinsFountains;

    /// <summary>Shown only while a show runs.</summary>
    public SpriteRenderer[]? boardSprites;

    /// <summary>The texts too are shown only while a show runs (a board over the reels keeps them out of the way).</summary>
    public bool textsOnlyInShow;

    public UIText? FirstText => firstText;
    public UIText? SecondText => secondText;
    public IReadOnlyList<LampsController> Lamps => lamps ?? [];
    public IReadOnlyList<CoinsMover> CoinsFountains => coinsFountains ?? [];
    public IReadOnlyList<SpriteRenderer> BoardSprites => boardSprites ?? [];

    /// <summary>Writes the won amount for the show to come; the controls call it before they make the show.</summary>
    public void SetAmount(long coins)
    {
        if (secondText is not null)
            secondText.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
    }
}
