/*
 * Exercises the shared signal bus, which delivers an event either to global subscribers or to
 * those of one scene object. The bus is reached through a static property, so each test creates a
 * headless host before using it.
 */
using Engine.Scenes;
using Engine.Testing;
using Managers;

namespace Game.Tests.Core;

public sealed class SignalBusTests
{
    private sealed record Kicked(int Power) : ISignalBusEvent;

    private sealed record Other : ISignalBusEvent;

    [Fact]
    public void GlobalAndTargetedHandlersHearOnlyTheirOwnRaises()
    {
        using var host = HeadlessHost.Create();
        var ball = new SceneObject("ball", host.Scene);
        var cone = new SceneObject("cone", host.Scene);
        var heard = new List<string>();
        var bus = SignalBus.Instance;
        bus.Subscribe<Kicked>(k => heard.Add($"global {k.Power}"));
        bus.Subscribe<Kicked>(ball, k => heard.Add($"ball {k.Power}"));
        bus.Subscribe<Kicked>(cone, k => heard.Add($"cone {k.Power}"));

        bus.Raise(new Kicked(1));
        // Aimed at ball, so neither the global handler nor cone's hears it.
        bus.Raise(ball, new Kicked(2));
        bus.Raise(new Other()); // no subscribers: nothing happens

        Assert.Equal(["global 1", "ball 2"], heard);
    }

    [Fact]
    public void AHandlerMayUnsubscribeAndRaiseDuringARaise()
    {
        using var host = HeadlessHost.Create();
        var heard = new List<string>();
        var bus = SignalBus.Instance;
        // Assigned in two steps so that the handler can name itself when it unsubscribes.
        Action<Kicked>? once = null;
        once = k =>
        {
            heard.Add("once");
            bus.Unsubscribe(once!);
            if (k.Power > 0)
                bus.Raise(new Kicked(k.Power - 1)); // nested: delivered, not lost
        };
        bus.Subscribe(once);
        bus.Subscribe<Kicked>(k => heard.Add($"always {k.Power}"));

        // With power 1, the first handler removes itself and raises power 0, which gives "always
        // 0"; the outer raise then resumes with "always 1".
        bus.Raise(new Kicked(1));

        Assert.Equal(["once", "always 0", "always 1"], heard);
    }
}
