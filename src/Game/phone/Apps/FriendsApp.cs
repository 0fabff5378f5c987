using Managers;
using util.NPCSystem;

namespace Quarn.PhoneSystem;

/// <summary>The phone's friends: one bar for every person the player has met, listed anew each time the app opens.</summary>
public sealed class FriendsApp : PhoneApp
{
    public const string AppId = "friendsApp";

    public Func<ObjectParent, FriendsBar>? BarTemplate;
    public SceneObject? Container;
    public SceneObject? EmptyHint;

    private readonly List<FriendsBar> shown = [];
    private readonly List<FriendsBar> free = [];

    public IReadOnlyList<FriendsBar> Bars => shown;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        PhoneAppTemplates.BuildFriends(this);
    }

    protected override void OnOpened()
    {
        ReleaseAll();
        var met = ServiceLocator.Get<INPCManager>()?.GetMetNpcs() ?? [];
        foreach (var npc in met)
        {
            if (Take() is not { } bar)
                break;
            bar.SceneObject.SetActive(true);
            bar.SetPhone(Phone);
            bar.Bind(npc);
            shown.Add(bar);
        }

        EmptyHint?.SetActive(shown.Count == 0);
    }

    protected override void OnClosed() => ReleaseAll();

    private FriendsBar? Take()
    {
        if (free.Count > 0)
        {
            var bar = free[0];
            free.RemoveAt(0);
            bar.SceneObject.Transform.SetAsLastSibling();
            return bar;
        }

        return Container != null ? BarTemplate?.Invoke(Container) : null;
    }

    private void ReleaseAll()
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            shown[i].SceneObject.SetActive(false);
            free.Add(shown[i]);
        }

        shown.Clear();
    }
}
