/*
 * Checks the jackpot show and the coin bursts. Building a show under a board lights the board and
 * starts its fountains one after another, and destroying the show's object puts the board back, so
 * the first test follows one show from dark to dark. The second test runs a lone CoinsMover with
 * delay and spread at zero, so that each coin's flight can be computed.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA.Drawing;

public sealed class JackPotShowTests
{
    [Fact]
    public void AShowLightsTheBoardThrowsCoinsInTurnAndItsEndClearsTheBoard()
    {
        using var host = HeadlessHost.Create();
        var face = new SceneObject("face", host.Scene);
        var board = JackPotArt.Place(face, UIBuild.Canvas(host.Scene, "canvas"));
        host.Step();
        Assert.All(board.BoardSprites, s => Assert.False(s.Enabled));
        board.SetAmount(12345);

        var show = JackPotArt.Mega().Build(board.Transform).GetComponent<JackPotWinShow>()!;
        host.Step();

        Assert.All(board.BoardSprites, s => Assert.True(s.Enabled));
        Assert.True(board.FirstText!.SceneObject.ActiveInHierarchy);
        Assert.Equal(Localization.Translate(JackPotTexts.Mega), board.FirstText.Text);
        Assert.Equal("12,345", show.SecondTextCopy!.Text);
        Assert.False(board.SecondText!.Enabled); // the copy is what is seen
        Assert.All(board.Lamps, l => Assert.Equal(LampsFlashMode.Sequence, l.flashMode));
        var movers = board.CoinsFountains;
        Assert.Equal([8, 0, 0], movers.Select(m => m.CoinsFlying)); // the first mover at once, the next after 0.5 s each
        // 0.55 s passes the second mover's start at 0.5 but not the third's at 1.0.
        host.RunFor(0.55f);
        Assert.Equal([8, 8, 0], movers.Select(m => m.CoinsFlying));
        host.RunUntil(() => movers.All(m => m.Arrivals >= 1), 8f, "every mover's coin reaches the balance");
        Assert.All(movers, m => Assert.False(m.mover!.SceneObject.ActiveSelf));
        Assert.All(movers, m => Assert.Equal(m.Transform.Position, m.mover!.Position));

        // The show restores the board when its object is destroyed; the step lets that take effect
        // before the checks.
        SceneObject.Destroy(show.SceneObject);
        host.Step();

        Assert.All(board.BoardSprites, s => Assert.False(s.Enabled));
        Assert.False(board.FirstText.SceneObject.ActiveInHierarchy);
        Assert.False(board.SecondText.SceneObject.ActiveInHierarchy);
        // The show had turned this text off in favour of its copy; it must be handed back enabled,
        // though its object is hidden.
        Assert.True(board.SecondText.Enabled);
        Assert.True(show.SecondTextCopy.IsDestroyed);
        Assert.All(board.Lamps, l => Assert.Equal(LampsFlashMode.NoneDisabled, l.flashMode));
        host.RunFor(4f);
        Assert.All(movers, m => Assert.Equal(0, m.CoinsFlying)); // the bursts in the air land and no new one starts
        // "Flying coin" is the child each mover keeps; a coin left over from a burst would
        // lengthen this list.
        Assert.All(movers, m => Assert.Equal(["Flying coin"], m.SceneObject.Transform.Children.Select(c => c.SceneObject.Name)));
    }

    [Fact]
    public void ABurstTakesTheTemplatesInTurnAndThrowsEachCoinOnItsParabola()
    {
        using var host = HeadlessHost.Create();
        var mover = new SceneObject("mover", host.Scene).AddComponent(new CoinsMover
        {
            coinTemplates = [JackPotArt.CoinTemplate(JackPotArt.GoldCoin), JackPotArt.CoinTemplate(JackPotArt.SilverCoin)],
            maxDelay = 0f,
            spread = 0f,
        });

        mover.Fountain();

        // The array is taken while the coins exist, since landing destroys them and the later
        // check still needs the references. Template i mod 2 gives gold, silver, gold, silver,
        // gold.
        var coins = mover.Transform.Children.Select(c => c.SceneObject).ToArray();
        Assert.Equal(["gold coin", "silver coin", "gold coin", "silver coin", "gold coin"], coins.Select(c => c.Name));
        host.RunFor(0.5f);
        // (1, 2) units a second at first, falling: after t seconds (t, 2t − 4.9t²).
        float t = 0.5f;
        // At 0.5 s this is (0.5, 1 − 1.225) = (0.5, −0.225); 4.9 is half of gravity's 9.8.
        Assert.All(coins, c => Assert.True(Vector3.Distance(new Vector3(t, (2 * t) - (4.9f * t * t), 0), c.Transform.LocalPosition) < 0.06f, $"{c.Transform.LocalPosition}"));
        host.RunFor(4f);
        Assert.All(coins, c => Assert.True(c.IsDestroyed));

        var empty = new SceneObject("empty", host.Scene).AddComponent(new CoinsMover());
        empty.Fountain(); // no pictures: nothing is made
        Assert.Equal((0, 0), (empty.CoinsFlying, empty.Transform.Children.Count));
    }
}
