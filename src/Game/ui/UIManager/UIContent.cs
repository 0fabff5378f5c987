using Engine.Resources;
using UI.Hud;
using UI.KeyBindings;
using UI.Radial;

namespace UI;

/// <summary>Registers the UI manager's database and the templates of the shared panels with the resources.</summary>
public static class UIContent
{
    public static void RegisterAll()
    {
        Resources.RegisterTemplate(AreYouSurePopupTemplate.Path, AreYouSurePopupTemplate.Build);
        RadialMenuTemplates.RegisterAll();
        KeyBindingTemplates.RegisterAll();
        MobileControlsTemplate.Register();
        Resources.Register(UIManager.DatabasePath, new UIDatabase
        {
            PersistentTemplates =
            [
                AreYouSurePopupTemplate.Path,
                RadialMenuTemplates.PathOf(UIIds.RadialMenuView),
                KeyBindingTemplates.PanelPath,
            ],
            Registrations =
            [
                UIRegistration.For<NpcRadialMenuView>(RadialMenuTemplates.PathOf(UIIds.NpcRadialMenuView)),
                UIRegistration.For<NpcScoreRadialMenuView>(RadialMenuTemplates.PathOf(UIIds.NpcScoreRadialMenuView)),
                UIRegistration.For<NpcAltRadialMenuView>(RadialMenuTemplates.PathOf(UIIds.NpcAltRadialMenuView)),
                UIRegistration.For<MatchRadialMenuView>(RadialMenuTemplates.PathOf(UIIds.MatchRadialMenuView)),
                UIRegistration.For<NpcSocialRadialMenuView>(RadialMenuTemplates.PathOf(UIIds.NpcSocialRadialMenuView)),
            ],
        });
    }
}
