/*
 * Checks the bus that hands struct signals to handlers by reference. Handlers of one signal type
 * run in the order they subscribed and share one value, so each sees what earlier ones changed.
 * Each test makes its own bus, so no subscription carries over.
 */
using Managers;

namespace Game.Tests.Core;

[Collection(nameof(SignalBusServiceTests))]
public sealed class SignalBusServiceTests
{
    private struct Ping(int value) : ISignal
    {
        public int Value = value;
    }

    private struct Pong(int value) : ISignal
    {
        public int Value = value;
    }

    [Fact]
    public void HandlersSeeEarlierHandlersChangesAndOtherTypesAreNotCalled()
    {
        var bus = new SignalBusService();
        var seen = new List<string>();
        // Turns 4 into 40 before the next handler reads it; the raise is by reference, so the
        // caller's ping ends at 40 too.
        bus.SubscribeTo((ref Ping p) => p.Value *= 10);
        bus.SubscribeTo((ref Ping p) => seen.Add($"ping {p.Value}"));
        bus.SubscribeTo((ref Pong p) => seen.Add("pong"));

        var ping = new Ping(4);
        bus.Raise(ref ping);

        Assert.Equal(40, ping.Value);
        Assert.Equal(["ping 40"], seen);
        bus.Raise(new NewGameRequestedSignal(0)); // no subscribers: nothing happens
    }

    [Fact]
    public void HandlersMayRaiseAndUnsubscribeDuringARaise()
    {
        var bus = new SignalBusService();
        var seen = new List<string>();
        SignalHandler<Pong> later = (ref Pong p) => seen.Add("later");
        bus.SubscribeTo((ref Ping p) =>
        {
            seen.Add("ping");
            // Removed before the nested Pong is raised, so it stays silent although it was
            // subscribed when the outer raise began.
            bus.UnsubscribeFrom(later);
            bus.Raise(new Pong(1));
        });
        bus.SubscribeTo((ref Pong p) => seen.Add("pong"));
        bus.SubscribeTo(later);

        bus.Raise(new Ping(1));

        Assert.Equal(["ping", "pong"], seen);
    }

    [Fact]
    public void AnEqualHandlerUnsubscribesAndUnknownHandlersAreIgnored()
    {
        var bus = new SignalBusService();
        var listener = new Listener();
        bus.SubscribeTo<NewGameRequestedSignal>(listener.OnNewGame);
        bus.UnsubscribeFrom<LoadProfileRequestedSignal>(listener.OnLoad);

        bus.Raise(new NewGameRequestedSignal(0));
        // Naming the method again makes a new delegate, equal to the subscribed one by target and
        // method, so removal must compare by equality. Slot 5 then goes unheard.
        bus.UnsubscribeFrom<NewGameRequestedSignal>(listener.OnNewGame);
        bus.Raise(new NewGameRequestedSignal(5));

        Assert.Equal([0], listener.Slots);
    }

    private sealed class Listener
    {
        public List<int> Slots { get; } = [];

        public void OnNewGame(ref NewGameRequestedSignal s) => Slots.Add(s.slot);

        public void OnLoad(ref LoadProfileRequestedSignal s)
        {
        }
    }
}
