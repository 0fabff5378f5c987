/*
 * Checks the coins a mover throws: a flight to a target, no flight without one, and a fountain
 * whose coins rise, fall and vanish. The Mover helper gives it two templates that note their names
 * as they make a coin, and takes out chance with a seeded Random and no wobble. Coins are made as
 * children of the mover's object, which is how the tests reach them.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class CoinsMoverTests
{
    [Fact]
    public void EveryCoinFliesFromTheMoverToTheTargetAndIsGoneThere()
    {
        using var host = HeadlessHost.Create();
        var made = new List<string>();
        var mover = Mover(host, made);
        var target = new SceneObject("Target", host.Scene).Transform;
        target.Position = new Vector3(4f, 3f, 0f);
        mover.target = target;
        var arrivals = new List<Vector3>();
        // Read inside the event, while the arriving coin still exists. With no child left it notes
        // zero, which is far from the target at (4, 3, 0) and fails the check below.
        mover.CoinArrived += () => arrivals.Add(mover.SceneObject.Transform.Children.Count > 0 ? mover.SceneObject.Transform.Children[0].Position : Vector3.Zero);
        int started = 0;
        mover.MoveStarted += () => started++;

        mover.MoveToTarget();
        // The coins are made within the call itself, before any step is run.
        Assert.Equal(["gold", "silver", "gold", "silver", "gold"], made); // templates in turn
        host.RunFor(4f);

        Assert.Equal((5, 5), (started, arrivals.Count));
        Assert.All(arrivals, at => Assert.Equal(target.Position, at, new Vec3Near()));
        Assert.Equal(0, mover.CoinsAlive);
    }

    [Fact]
    public void AFlightWithoutATargetMakesNoCoins()
    {
        using var host = HeadlessHost.Create();
        var made = new List<string>();
        var mover = Mover(host, made);

        mover.MoveToTarget();

        Assert.Empty(made);
    }

    [Fact]
    public void AFountainCoinFallsBackThroughItsStartHeightAndIsGoneAfterItsTime()
    {
        using var host = HeadlessHost.Create();
        var mover = Mover(host, []);
        mover.coinsCount = 1;
        // One coin without delay or sideways spread leaves a plain vertical throw, so its height
        // depends on time alone.
        mover.maxStartDelay = 0f;
        mover.fountainSpread = 0f;

        mover.CoinFountain();
        var coin = mover.SceneObject.Transform.Children[0];
        host.RunFor(0.2f);
        Assert.True(coin.LocalPosition.Y > 0.15f);
        host.RunFor(0.3f); // past 2 / 9.8 = 0.41 s
        Assert.True(coin.LocalPosition.Y < 0f);
        Assert.False(coin.SceneObject.IsDestroyed);
        // 4.1 s in all. The coin was still there below its start height at 0.5 s, so falling past
        // that height does not end it.
        host.RunFor(3.6f);

        Assert.True(coin.SceneObject.IsDestroyed);
    }

    private static CoinsMover Mover(HeadlessHost host, List<string> made)
    {
        Func<SceneObject, SceneObject> Coin(string name) => parent =>
        {
            made.Add(name);
            var coin = new SceneObject(name, parent);
            coin.AddComponent(new CoinMarker());
            return coin;
        };

        var mover = new SceneObject("Mover", host.Scene).AddComponent(new CoinsMover { coinTemplates = [Coin("gold"), Coin("silver")], wobbleSpeed = 0f, random = new Random(5) });
        host.Step();
        return mover;
    }

    /// <summary>
    /// Takes points within 0.01 as equal, since a path in floats need not end exactly on the
    /// target. The constant hash keeps the rule that equal items share a hash, which a hash of the
    /// coordinates would break.
    /// </summary>
    private sealed class Vec3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
