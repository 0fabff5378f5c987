namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's banners: each record is shown in a view of its style, made from the phone's template for that style
/// under its banner parent the first time one is needed and reused once it hides. The newest banner is drawn on top.
/// </summary>
public sealed class PhoneNotificationCenter(PhoneController phone)
{
    private readonly Dictionary<PhoneNotificationStyle, List<PhoneNotificationView>> freeViews = [];
    private readonly Dictionary<PhoneNotificationStyle, List<PhoneNotificationView>> shownViews = [];

    /// <summary>The banners on screen, of every style.</summary>
    public IEnumerable<PhoneNotificationView> Shown => shownViews.Values.SelectMany(v => v);

    /// <summary>Views made and waiting for a banner, of every style.</summary>
    public int FreeCount => freeViews.Values.Sum(v => v.Count);

    public void Show(IPhoneNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        var style = notification.Style;
        var free = ListOf(freeViews, style);
        var shown = ListOf(shownViews, style);
        if (free.Count == 0)
        {
            if (Make(style) is not { } made)
                return;
            free.Add(made);
        }

        var view = free[0];
        view.Bind(notification);
        free.RemoveAt(0);
        shown.Add(view);
        view.Show();
        view.Transform.SetAsLastSibling();
        view.Hidden += OnHidden;
    }

    /// <summary>Hides every banner on screen; their pending closes are cancelled.</summary>
    public void Clear()
    {
        foreach (var shown in shownViews.Values)
        {
            while (shown.Count > 0)
            {
                int before = shown.Count;
                shown[0].Hide();
                if (shown.Count == before)
                    shown.RemoveAt(0); // a view that would not leave must not hold the loop
            }
        }
    }

    private void OnHidden(PhoneNotificationView view)
    {
        view.Hidden -= OnHidden;
        if (view.Notification is not { } notification)
            return;
        ListOf(shownViews, notification.Style).Remove(view);
        ListOf(freeViews, notification.Style).Add(view);
    }

    private PhoneNotificationView? Make(PhoneNotificationStyle style)
    {
        var parent = phone.NotificationParent ?? phone.Transform;
        if (!phone.NotificationViewTemplates.TryGetValue(style, out var template) || template(parent) is not { } view)
        {
            Engine.Diagnostics.Log.Warning($"The phone has no banner of the style {style}; the banner is not shown.");
            return null;
        }

        view.SceneObject.SetActive(false);
        return view;
    }

    private static List<PhoneNotificationView> ListOf(Dictionary<PhoneNotificationStyle, List<PhoneNotificationView>> map, PhoneNotificationStyle style)
    {
        if (!map.TryGetValue(style, out var list))
            map[style] = list = [];
        return list;
    }
}
