using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Scenes;

public sealed class ListenerListTests
{
    // Equal by value, so only an identity comparison tells two listeners apart.
    private sealed record Listener(string Name);

    private sealed record Request(object Owner, string Name);

    private sealed class Marker : Component;

    [Theory]
    [InlineData("remove self", "a b c", "b c")]          // a leaves while it is told: the others still hear
    [InlineData("remove later", "a c", "a c")]           // b leaves before its turn: it is not told
    [InlineData("remove earlier", "a b c", "b c")]       // a leaves after its turn: the walk does not skip b
    [InlineData("add", "a b c", "a b c d")]              // d joins during the raise: it waits for the next one
    [InlineData("clear", "a", "")]                       // everybody leaves: nobody more is told
    [InlineData("nested raise", "a a b c b c", "a b c")] // a raise inside a raise walks the whole list too
    public void ChangesDuringARaiseTakeEffectAtOnceWithoutBreakingTheWalk(string change, string firstRaise, string secondRaise)
    {
        var list = new ListenerList<Listener>();
        Listener a = new("a"), b = new("b"), c = new("c");
        list.Add(a);
        list.Add(b);
        list.Add(c);
        var heard = new List<string>();
        bool changed = false;
        void Tell(Listener listener)
        {
            heard.Add(listener.Name);
            if (changed || listener.Name != (change == "remove earlier" ? "b" : "a"))
                return;
            changed = true;
            switch (change)
            {
                case "remove self" or "remove earlier": list.Remove(a); break;
                case "remove later": list.Remove(b); break;
                case "add": list.Add(new Listener("d")); break;
                case "clear": list.Clear(); break;
                case "nested raise": list.ForEach(Tell); break;
            }
        }

        list.ForEach(Tell);
        string first = string.Join(' ', heard);
        heard.Clear();
        list.ForEach(Tell);

        Assert.Equal((firstRaise, secondRaise), (first, string.Join(' ', heard)));
    }

    [Fact]
    public void ListenersAreComparedByIdentityAndDuplicatesOnlyWhereAllowed()
    {
        var once = new ListenerList<Listener>();
        var twice = new ListenerList<Listener>(allowDuplicates: true);
        Listener first = new("x"), equal = new("x");

        Assert.True(once.Add(first));
        Assert.False(once.Add(first));
        Assert.True(once.Add(equal)); // equal by value, but another listener
        Assert.False(once.Remove(new Listener("y")));
        twice.Add(first);
        twice.Add(equal);
        twice.Add(first);
        twice.Remove(first); // the oldest entry of first goes

        Assert.Equal([first, equal], once);
        Assert.Equal(2, twice.Count);
        Assert.Same(equal, twice[0]);
        Assert.Same(first, twice[1]);
    }

    [Fact]
    public void EntriesOfDestroyedOwnersAreNeitherAddedNorToldAndLeaveTheList()
    {
        using var host = HeadlessHost.Create();
        var listeners = new ListenerList<object>();
        var requests = new ListenerList<Request>(allowDuplicates: true, ownerOf: static r => r.Owner);
        var panel = new SceneObject("panel", host.Scene);
        var marker = new SceneObject("holder", host.Scene).AddComponent(new Marker());
        object plain = new();
        listeners.Add(panel);
        listeners.Add(marker);
        listeners.Add(plain);
        requests.Add(new Request(marker, "by marker"));
        requests.Add(new Request(plain, "by plain"));
        SceneObject.Destroy(panel);
        SceneObject.Destroy(marker.SceneObject);
        host.Step();

        var told = new List<object>();
        listeners.ForEach(told.Add);
        requests.Prune();

        Assert.Equal([plain], told);
        Assert.Equal([plain], listeners);
        Assert.Equal(["by plain"], requests.Select(r => r.Name));
        Assert.False(listeners.Add(null));
        Assert.False(listeners.Add(panel));
        Assert.False(requests.Add(new Request(marker, "late")));
    }

    [Fact]
    public void AListenerThatThrowsEndsTheRaiseAndLeavesTheListUsable()
    {
        var list = new ListenerList<Listener>();
        Listener a = new("a"), b = new("b");
        list.Add(a);
        list.Add(b);
        var heard = new List<string>();

        Assert.Throws<InvalidOperationException>(() => list.ForEach(l => throw new InvalidOperationException(l.Name)));
        list.Remove(a); // no walk is still in progress to adjust
        list.ForEach(l => heard.Add(l.Name));
        Assert.True(list.RemoveLast(l => l.Name == "b"));

        Assert.Equal(["b"], heard);
        Assert.Empty(list);
    }
}
