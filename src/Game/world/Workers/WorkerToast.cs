using Engine.UI;
using Managers;
using UI;

namespace WorldInteractionSystem;

/// <summary>The shared toast as the workers and actions show it.</summary>
public static class WorkerToast
{
    /// <summary>Shows the text of <paramref name="key"/> on the shared toast; nothing when the UI service or the toast is missing.</summary>
    public static void Show(string key)
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(Localization.Translate(key));
    }
}
