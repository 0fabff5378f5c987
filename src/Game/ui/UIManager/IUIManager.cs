using Managers;

namespace UI;

/// <summary>Registers panels by UI id and opens and closes them. Operations by id on an id not registered throw.</summary>
public interface IUIManager : IManager
{
    /// <summary>The panel registered under <paramref name="ui"/> (an owned registration first); throws when there is none.</summary>
    IUIPanel GetUI(string ui);

    /// <summary>Whether a panel is registered under <paramref name="ui"/>; unlike <see cref="GetUI"/> it does not fail.</summary>
    bool HasUI(string ui);

    /// <summary>Shows the panel unless it is already open, which is only logged.</summary>
    void OpenUI(string ui);

    /// <summary>Hides the panel, open or not.</summary>
    void CloseUI(string ui);

    /// <summary>Closes every open panel of the panel's kind, then opens it.</summary>
    void OpenUIExclusive(string ui);

    /// <summary>Shows the panel (again, if it is open) and returns it as <typeparamref name="T"/>; throws when it is not one, after showing it.</summary>
    T OpenUI<T>(string ui);

    /// <summary>Closes every open panel of the panel's kind, then <see cref="OpenUI{T}"/>.</summary>
    T OpenUIExclusive<T>(string ui);

    /// <summary>Closes the panels registered for exactly that owner, the last registered first.</summary>
    void CloseOwnerUIs(string ownerIdentifier);

    /// <summary>Registers a panel; a blank owner registers it without owner. An id already in that table keeps its first panel.</summary>
    void RegisterUI(IUIPanel uIElement, string? ownerID, bool destroyWhenUnregistered, bool hideOnRegister);

    /// <summary>Creates the database's panel for <paramref name="uIID"/> under <paramref name="parent"/> (the scene root when null) and registers it.</summary>
    void RegisterUI(string uIID, string? ownerID, bool destroyWhenUnregistered, Transform? parent, bool hideOnRegister);

    /// <summary>Removes the registration and forgets the panel; disposes of it when registered with destroy-when-unregistered.</summary>
    void UnregisterUI(string uIID);

    /// <summary>Unregisters the panels registered for exactly that owner, the last registered first.</summary>
    void UnregisterOwnerUIs(string ownerIdentifier);

    /// <summary>Hides every shown panel, the most recently shown first.</summary>
    void CloseAllUIs();

    /// <summary>Hides every panel of <paramref name="type"/> counted as open.</summary>
    void CloseAllOfKind(UIKind type);
}
