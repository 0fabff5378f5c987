/*
 * Exercises the static EventBus through its two routes: handlers subscribed under a string id and
 * called by Raise, and the delegate members such as onSpin, which the caller invokes itself. Both
 * tests create a HeadlessHost first and collect calls in a list, so one comparison checks which
 * handlers ran, with what payload and in what order.
 */
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class EventBusTests
{
    [Fact]
    public void HandlersRunInOrderPerIdAndLeaveOneAtATime()
    {
        using var host = HeadlessHost.Create();
        var heard = new List<string>();
        CommonEventHandler first = p => heard.Add("first " + p);
        CommonEventHandler second = p => heard.Add("second " + p);
        EventBus.Subscribe("levelup", first);
        EventBus.Subscribe("levelup", second);
        EventBus.Subscribe("levelup", first); // added twice, it runs twice
        EventBus.Subscribe("levelup", null);

        EventBus.Raise("levelup", "{\"level\":2}");
        // An id without subscribers is accepted quietly, as is the null handler above: neither
        // throws nor leaves an entry.
        EventBus.Raise("unknown", "x");
        // One registration goes per call, and the earlier one first: first, second, first becomes
        // second, first, hence "second 3" before "first 3" below.
        EventBus.Unsubscribe("levelup", first);
        EventBus.Unsubscribe("unknown", first);
        EventBus.Raise("levelup", "3");

        Assert.Equal(["first {\"level\":2}", "second {\"level\":2}", "first {\"level\":2}", "second 3", "first 3"], heard);
    }

    [Fact]
    public void TheMachineEventsCarryTheMachineIdAndAFailingHandlerPassesItsFailureOn()
    {
        using var host = HeadlessHost.Create();
        var heard = new List<string>();
        EventBus.onSpin += id => heard.Add("spin " + id);
        EventBus.onWinCoins += (id, coins) => heard.Add($"won {coins} on {id}");
        EventBus.onJackpotChanged += (name, machine, amount) => heard.Add($"{name} of {machine} at {amount}");
        EventBus.Subscribe("boom", _ => throw new InvalidOperationException("handler failed"));
        EventBus.Subscribe("boom", _ => heard.Add("after"));

        EventBus.onSpin?.Invoke("CasinoScene3");
        EventBus.onWinCoins?.Invoke("CasinoScene3", 120);
        EventBus.onJackpotChanged?.Invoke("mega", "CasinoScene3", 50_000L);

        // The exception leaves Raise and stops the round, so the second handler's "after" is
        // missing from the list.
        Assert.Throws<InvalidOperationException>(() => EventBus.Raise("boom", ""));
        Assert.Equal(["spin CasinoScene3", "won 120 on CasinoScene3", "mega of CasinoScene3 at 50000"], heard);
    }
}
