/*
 * Checks the fortune wheel alone, with its reward bridge and inside its window. Every spin is
 * forced to a known sector, so the coins and the final reel angle can be worked out beforehand: a
 * sector covers 360 degrees divided by the number of sectors. StartSpin begins a spin at the
 * owner's wish, while TrySpinFromButton refuses as long as the wheel is blocked. The host's time
 * must run on after a start before a result is told.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;
using VarloFW;

namespace Game.Tests.SlotsA.Daily;

public sealed class FortuneWheelTests
{
    [Fact]
    public void ASpinToAForcedSectorPaysItsCoinsOnceAndTheBridgeGrantsNoSecondFreeSpin()
    {
        using var stage = new TouchStage();
        var host = stage.Host;
        var paid = new List<int>();
        SlotCoins.Payee = paid.Add;
        var wheel = WheelArt.Build(new SceneObject("Scene", host.Scene), [100, 250, 500, 1000, 2500, 12500], 0);
        wheel.simulate = true;
        wheel.simulatedSector = 4;
        int otherListener = 0;
        // Subscribed before the bridge is added, because the test shows that the bridge leaves
        // earlier listeners without a result.
        wheel.SpinResultEvent += (_, _) => otherListener++;
        var bridge = wheel.SceneObject.AddComponent(new WheelRewardBridge { wheel = wheel });
        host.Step();
        var spinButton = stage.ScreenOf(0f, wheel.spinButton!.Transform.Position.Y);

        host.Input.Click(spinButton);
        host.Step(2);
        Assert.True(wheel.IsSpinning);
        host.RunFor(1.5f);

        Assert.Equal([2500], paid);
        Assert.Equal(0, otherListener); // the bridge stands alone
        Assert.Same(wheel.Sectors[4], wheel.WinSector);
        Assert.Equal(240f + 360f, wheel.ReelAngle, 2); // four sectors on and one whole turn
        Assert.True(wheel.IsSpinBlocked);
        // The wheel is blocked after the payout, so this click must neither turn it nor pay again.
        host.Input.Click(spinButton);
        host.RunFor(1.5f);
        Assert.False(wheel.TrySpinFromButton());
        Assert.Equal([2500], paid);
        Assert.True(bridge.Paid);

        var glow = wheel.SceneObject.GetComponentInChildren<WheelSectorSpriteFade>()!;
        Assert.Same(wheel.Sectors[4], glow.Sector);
        var glowSprite = glow.GetComponent<SpriteRenderer>()!;
        // The copy differs in alpha alone, so this holds just when the alpha is no longer 150.
        Assert.NotEqual(glowSprite.Colour with { A = 150 }, glowSprite.Colour); // pulsing
        glow.Deactivate();
        host.Step();
        Assert.Equal(Colour.White.WithAlpha(0f), glowSprite.Colour); // transparent white, not the colour from before
        // The block does not stop StartSpin, unlike the button.
        wheel.StartSpin(); // the owner may spin it: the glow of the last result goes
        host.Step();
        Assert.True(glow.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// Eight sectors of 45 degrees. Net is the signed turn of the second spin, and clockwise is
    /// negative. From 5 to 2 clockwise is 135 degrees plus two whole turns, so -855, while from 2
    /// to 5 there is no extra turn.
    /// </summary>
    [Theory]
    [InlineData(WheelDirection.Counter, 2, 2, 720f)] // the same sector again: two whole turns
    [InlineData(WheelDirection.ClockWise, 2, 5, -225f)] // 360 − 135 forward, clockwise
    [InlineData(WheelDirection.ClockWise, 5, 2, -855f)]
    [InlineData(WheelDirection.Counter, 6, 1, 495f)] // three sectors on, past the top
    public void ASpinTurnsTheReelSoTheTargetSectorStopsUnderThePointer(WheelDirection direction, int from, int to, float net)
    {
        using var host = HeadlessHost.Create();
        SlotCoins.Payee = static _ => { };
        var wheel = WheelFixture.Build(new SceneObject("Scene", host.Scene), [1, 2, 3, 4, 5, 6, 7, 8], forcedSector: from);
        wheel.direction = direction;
        host.Step();
        // The first spin only brings the reel to the starting sector. The listener is added after
        // it, so results holds the second spin alone.
        wheel.StartSpin();
        host.RunFor(1.5f);
        float before = wheel.ReelAngle;
        var results = new List<int>();
        wheel.SpinResultEvent += (coins, _) => results.Add(coins);

        wheel.simulatedSector = to;
        wheel.StartSpin();
        host.RunFor(1.5f);

        Assert.Equal(net, wheel.ReelAngle - before, 2);
        // The remainder in C# keeps the sign, so 360 is added and the remainder taken again. With
        // an angle of -135 and sector 5, -135 - 225 = -360 folds to 0.
        Assert.Equal(0f, (((wheel.ReelAngle - (45f * to)) % 360f) + 360f) % 360f, 1);
        // Sector n holds n + 1 coins, so the amount also tells which sector won.
        Assert.Equal([to + 1], results);
    }

    [Fact]
    public void AWindowOpensItsWheelBlockedSpinsItWhenAskedAndClosesAfterTheResult()
    {
        using var host = HeadlessHost.Create();
        var window = new SceneObject("Window", host.Scene).AddComponent(new WheelWindow { closeOnResult = true, closeDelay = 1f });
        window.wheelTemplate = under => WheelFixture.Build(under, [10, 20, 30], forcedSector: 1);
        var results = new List<int>();
        int opened = 0, closed = 0;
        window.ResultEvent += (coins, _) => results.Add(coins);
        window.OpenEvent += _ => opened++;
        window.CloseEvent += () => closed++;

        window.Open(autoStart: true);
        var wheel = window.Wheel!;
        // The wheel exists as soon as Open returns, but it stays blocked during the opening, even
        // with autoStart.
        Assert.True(wheel.IsSpinBlocked);
        Assert.False(wheel.TrySpinFromButton());
        host.RunFor(0.3f);
        Assert.Equal(1, opened);
        Assert.Equal(1f, wheel.Transform.LocalScale.X, 3);

        host.RunFor(1.6f);
        Assert.Equal([20], results);
        // The result is there, but the closing delay of one second has not run out yet.
        Assert.Equal(0, closed);
        host.RunFor(1.4f);
        Assert.Equal(1, closed);
        // Closing destroys the wheel and clears the reference, so a wheel kept from an earlier
        // opening must not be used again.
        Assert.True(wheel.IsDestroyed);
        Assert.Null(window.Wheel);
    }

    [Theory]
    [InlineData(12500, "12,500")]
    [InlineData(1000000, "1,000,000")]
    [InlineData(-5, "0")]
    public void APrizeReadsInGroupsOfThreeAndNeverBelowZero(int coins, string text)
    {
        using var host = HeadlessHost.Create();
        var sector = new SceneObject("Sector", host.Scene).AddComponent(new WheelSector());
        sector.Text = sector.SceneObject.AddComponent(new Engine.UI.UIText());
        // No frame runs before the check, so setting Coins must write the text itself. It is set
        // after Text, which gives it a label to write to.
        sector.Coins = coins;
        Assert.Equal(text, sector.Text.Text);
    }
}
