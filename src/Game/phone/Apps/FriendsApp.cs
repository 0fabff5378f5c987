/*
 * Fills a scroll list with pooled bars, one for each met person. PhoneAppTemplates.BuildFriends
 * supplies the container, the hint and the bar factory during Initialize; opening the app then
 * takes and binds bars, and closing it gives them back.
 */
using Managers;
using UI.Widgets;
using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>The phone's friends: one bar for every person the player has met, listed anew each time the app opens.</summary>
public sealed class FriendsApp : PhoneApp
{
    public const string AppId = "friendsApp";

    public Func<ObjectParent, FriendsBar>? BarTemplate;
    public SceneObject? Container;
    public SceneObject? EmptyHint;

    private ViewPool<FriendsBar>? bars;

    public IReadOnlyList<FriendsBar> Bars => bars?.Active ?? [];

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        PhoneAppTemplates.BuildFriends(this);
    }

    protected override void OnOpened()
    {
        // Bars still out from an earlier opening go back first, or people would be listed twice.
        bars?.ReleaseAll();
        var met = ServiceLocator.Get<INPCManager>()?.GetMetNpcs() ?? [];
        foreach (var npc in met)
        {
            if (Take() is not { } bar)
                break;
            bar.SetPhone(Phone);
            bar.Bind(npc);
        }

        EmptyHint?.SetActive(Bars.Count == 0);
    }

    protected override void OnClosed() => bars?.ReleaseAll();

    private FriendsBar? Take()
    {
        if (BarTemplate is not { } make || Container is not { } container)
            return null;
        // The pool is made on first use and keeps this factory and container from then on. A
        // reused bar keeps its old place among its siblings, so each one taken moves to the end to
        // follow the order of the met list.
        bars ??= new ViewPool<FriendsBar>(() => make(container), onTake: static bar => bar.Transform.SetAsLastSibling());
        return bars.Take();
    }
}
