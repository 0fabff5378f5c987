/*
 * Checks how SpriteLibrary answers lookups by name, with a hand-made asset, with no asset and with
 * the game's own registered sprites. xUnit makes a new instance of the class for each test, so
 * each gets its own host and log, disposed afterwards. Whatever asset a test needs is registered
 * before it calls Initialize.
 */
using Engine.Rendering;
using Engine.Testing;
using Quarn.Utilities.Reward;
using UI.Sprites;

namespace Game.Tests.UI.Sprites;

public sealed class SpriteLibraryTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The dots are all one white pixel, so only Assert.Same can tell which entry was returned.
    /// </summary>
    private static Sprite Dot(string name) => Sprite.Generate(name, 1, 1, (_, _) => Colour.White);

    [Fact]
    public void ANameNoEntryHasGivesTheFallbackAndIsLoggedAndOfTwoEntriesOfANameTheFirstCounts()
    {
        var first = Dot("first");
        var fallback = Dot("fallback");
        Engine.Resources.Resources.Register(SpriteLibrary.AssetPath,
            new SpriteLibraryAsset([new SpriteEntry("Effect/Tired", first), new SpriteEntry("Effect/Tired", Dot("second"))], fallback));
        var library = new SpriteLibrary();
        library.Initialize();

        Assert.Same(first, library.GetSprite("Effect/Tired"));
        Assert.Same(fallback, library.GetSprite("Effect/Unknown"));
        Assert.True(host.LogLines.Contains("Effect/Unknown Not found."));
    }

    [Fact]
    public void WithoutItsAssetTheLibrarySaysSoAndHandsOutNothing()
    {
        var library = new SpriteLibrary();
        library.Initialize();
        Assert.Null(library.GetSprite("training_Fan"));
        Assert.True(host.LogLines.Contains("The sprite library (SpriteLibraryAsset) is not in the resources"));
    }

    [Fact]
    public void TheGamesLibraryHasAnIconForEveryRelationshipRewardAndTheChampionsPicture()
    {
        GameSprites.RegisterAll();
        var library = new SpriteLibrary();
        library.Initialize();
        // A name without an entry yields this same object, so comparing against it exposes a
        // missing icon.
        var fallback = Engine.Resources.Resources.Load<SpriteLibraryAsset>(SpriteLibrary.AssetPath)!.Fallback;

        // The names are composed from the prefix and each reward's GetTypeName, so a renamed type
        // without a matching sprite fails here.
        var names = RelationshipIcons.KindsWithIcons.Select(k => GameSprites.TrainingPrefix + new RelationshipReward { kind = k }.GetTypeName())
            .Append(GameSprites.TrainingPrefix + new StatReward { statType = typeof(PlayerSystem.StatSystem.FitnessStat) }.GetTypeName())
            .Append(GameSprites.LeagueChampionPicture);
        foreach (string name in names)
            Assert.NotSame(fallback, library.GetSprite(name));
        Assert.False(host.LogLines.Contains("Not found."));
    }
}
