using Engine.UI;
using Managers;
using UI;

namespace NPCBehaviorSystem.Workers;

/// <summary>A localized line on the shared message toast; nothing while the toast is not registered.</summary>
public static class SocialToast
{
    public static void Show(string key)
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(UIIds.MessageToast))
            return;
        var toast = ui.OpenUI<MessageToast>(UIIds.MessageToast);
        toast.ApplyData(Localization.Translate(key));
        toast.Show();
    }
}
