/*
 * Registers the card faces on a headless host and loads them back by name, to prove that each pair
 * of suit and rank has its own picture.
 */
using Casino.Blackjack;
using Engine.Resources;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.Casino.Blackjack;

public sealed class CardFacesTests
{
    [Fact]
    public void EveryCardHasAFaceOfItsOwnUnderItsName()
    {
        using var host = HeadlessHost.Create();
        CardFaces.Register();

        var cards = Enum.GetValues<CardSuit>().SelectMany(s => Enum.GetValues<CardRank>().Select(r => new PlayingCard(s, r))).ToList();
        var faces = cards.Select(c => Resources.Load<UISprite>(c.FaceName)).ToList();

        Assert.All(faces, Assert.NotNull);
        // Each face's pixels are joined into one string, so two cards sharing a picture would
        // lower the distinct count.
        Assert.Equal(cards.Count, faces.Select(f => string.Concat(f!.Texture!.Pixels)).Distinct().Count());
        Assert.NotNull(Resources.Load<UISprite>(CardFaces.BackName));
    }
}
