/*
 * Checks that start-up assets prepared ahead on another thread end up the same as those made
 * wholly on the loop. The test registers sounds, icons and flags the plain way and takes snapshots
 * of them, then runs the three preparation steps on a thread, registers everything again and
 * compares. The snapshot helpers read through the resource system, so they see what the game would
 * load.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.Testing;
using FootballSystem;
using IntroSelectionSystem;
using Quarn.Utilities.Reward;
using UI.Audio;
using UI.Sprites;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Core;

public sealed class StartupPreloadTests
{
    // Sound recipes read, icons and flags made on another thread are registered as start-up would have made them on the loop.
    [Fact]
    public void WorkDoneAheadRegistersWhatTheLoopWouldHaveMade()
    {
        using var host = HeadlessHost.Create();
        GameSounds.RegisterAll();
        GameSprites.RegisterAll();
        FlagArt.RegisterAll();
        // The snapshots hold array copies, so the second registration cannot change the expected
        // data.
        var sounds = Sounds();
        var icons = Icons();
        var flags = Flags();

        var ahead = new Thread(() =>
        {
            GameSounds.ReadAhead();
            GameSprites.BuildAhead();
            FlagArt.DrawAhead();
        });
        ahead.Start();
        // The thread must finish before anything is registered again, otherwise the result would
        // depend on timing.
        ahead.Join();
        GameSounds.RegisterAll();
        GameSprites.RegisterAll();
        FlagArt.RegisterAll();

        // Two empty lists would compare as alike, so the snapshots are checked for content first.
        Assert.NotEmpty(sounds);
        Assert.NotEmpty(flags);
        AssertAlike(sounds, Sounds());
        AssertAlike(icons, Icons());
        AssertAlike(flags, Flags());
    }

    private static void AssertAlike<T>(List<(string Name, T[] Data)> expected, List<(string Name, T[] Data)> actual)
    {
        // Names are compared before data because Zip stops at the shorter list. Equal name
        // sequences prove equal length and order, so no entry is skipped below.
        Assert.Equal(expected.Select(e => e.Name), actual.Select(a => a.Name));
        foreach (var (e, a) in expected.Zip(actual))
            Assert.Equal(e.Data, a.Data);
    }

    private static List<(string Id, float[] Samples)> Sounds() =>
        [.. Res.Load<List<SoundRecipe>>(GameSounds.RecipesResource)!.Select(r => (r.Id, Res.Load<AudioClip>(GameSounds.PathOf(r.Id))!.Samples.ToArray()))];

    /// <summary>
    /// The design keys are country code names, and Enum.Parse throws on a key that is not a
    /// CountryCode, which fails the test.
    /// </summary>
    private static List<(string Name, Colour[] Pixels)> Flags() =>
    [
        .. Res.Load<Dictionary<string, FlagDesign>>(FlagArt.DesignsPath)!.Keys
            .Select(name => Res.Load<Sprite>(FlagArt.SpritePath(Enum.Parse<CountryCode>(name)))!)
            .Select(s => (s.Name, s.Pixels.ToArray())),
    ];

    /// <summary>
    /// Icons come from two places, the sprite library's entries and the relationship icons loaded
    /// by path, and are joined into one list in that order.
    /// </summary>
    private static List<(string Name, Colour[] Pixels)> Icons()
    {
        var library = Res.Load<SpriteLibraryAsset>(SpriteLibrary.AssetPath)!;
        return
        [
            .. library.Entries.Select(e => (e.Name, e.Sprite.Pixels.ToArray())),
            .. RelationshipIcons.KindsWithIcons.Select(k => Res.Load<Sprite>(RelationshipIcons.IconPath(k))!).Select(s => (s.Name, s.Pixels.ToArray())),
        ];
    }
}
