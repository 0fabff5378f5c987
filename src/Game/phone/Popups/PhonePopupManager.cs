namespace Quarn.PhoneSystem;

/// <summary>
/// Makes the phone's popups from its popup set on first use, under the phone's popup parent, and keeps them by id for
/// as long as the phone lives. Tells the phone when a popup opened or closed, so its back button follows.
/// </summary>
public sealed class PhonePopupManager
{
    private readonly PhoneController phone;
    private readonly Action? changed;
    private readonly PhonePopupSet set;
    private readonly Dictionary<string, PhonePopup> cache = new(StringComparer.Ordinal);

    public PhonePopupManager(PhoneController phone, Action? changed, PhonePopupSet? set)
    {
        this.phone = phone;
        this.changed = changed;
        this.set = set ?? new PhonePopupSet();
    }

    /// <summary>The popup made under <paramref name="popupId"/>, made now when there is none; null when it is not a <typeparamref name="T"/>.</summary>
    public T? GetPopup<T>(string popupId) where T : PhonePopup
    {
        if (cache.TryGetValue(popupId, out var cached))
            return cached as T;
        var popup = CreatePopup<T>(popupId);
        if (popup != null)
            cache[popupId] = popup;
        return popup;
    }

    public T? CreatePopup<T>(string popupId) where T : PhonePopup
    {
        if (set.Find(popupId) is not { } template)
        {
            Log.Error($"The phone has no popup '{popupId}'.");
            return null;
        }

        var made = template.Build(phone.PopupParent ?? phone.Transform);
        made.SceneObject.SetActive(false);
        if (made is not T popup)
        {
            Log.Error($"The phone's popup '{popupId}' is not a {typeof(T).Name}.");
            SceneObject.Destroy(made.SceneObject);
            return null;
        }

        popup.Manager = this;
        return popup;
    }

    public bool IsAnyPopupOpen() => cache.Values.Any(p => p.IsOpen);

    /// <summary>Closes every open popup.</summary>
    public void CloseAll()
    {
        foreach (var popup in cache.Values.Where(p => p.IsOpen).ToList())
            popup.Close();
    }

    public void NotifyChanged() => changed?.Invoke();
}
