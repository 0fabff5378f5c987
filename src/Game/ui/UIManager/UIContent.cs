using Engine.Resources;

namespace UI;

/// <summary>Registers the UI manager's database and the templates of the shared panels with the resources.</summary>
public static class UIContent
{
    public static void RegisterAll()
    {
        Resources.RegisterTemplate(AreYouSurePopupTemplate.Path, AreYouSurePopupTemplate.Build);
        Resources.Register(UIManager.DatabasePath, new UIDatabase
        {
            PersistentTemplates = [AreYouSurePopupTemplate.Path],
        });
    }
}
