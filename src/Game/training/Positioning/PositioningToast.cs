/*
 * Translates a localization key and opens the message toast with the result; without a UI manager,
 * or when it has no such toast, the message is silently dropped.
 */
using Engine.UI;
using Managers;
using UI;

namespace TrainingSystem;

/// <summary>The positioning levels' short messages on the shared toast.</summary>
public static class PositioningToast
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
