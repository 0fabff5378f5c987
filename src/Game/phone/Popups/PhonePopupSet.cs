namespace Quarn.PhoneSystem;

/// <summary>The phone's popup templates: each builds one popup under the given parent, known by its popup id.</summary>
public sealed class PhonePopupSet
{
    public List<PhonePopupTemplate> popups = [];

    public PhonePopupTemplate? Find(string popupId) =>
        popups.Find(p => string.Equals(p.PopupId, popupId, StringComparison.Ordinal));
}

/// <summary>One template of a <see cref="PhonePopupSet"/>.</summary>
public sealed record PhonePopupTemplate(string PopupId, Func<ObjectParent, PhonePopup> Build);
