/*
 * Fills the resources with the templates and the database that the UI manager reads when it
 * initialises, so RegisterAll has to run first; the UI module calls it just before constructing
 * the manager. One table of path and builder pairs feeds both the template registration and the
 * database's start-up list, which keeps the two in step. The database refers to panels by path, so
 * nothing is instantiated through it until the manager asks.
 */
using UI.Hud;
using UI.KeyBindings;
using UI.Radial;

namespace UI;

/// <summary>Registers the UI manager's database and the templates of the shared panels with the resources.</summary>
public static class UIContent
{
    /// <summary>The shared panels made once at start-up under the UI parent, each registered without owner and hidden.</summary>
    private static readonly (string Path, Func<Engine.Scenes.ObjectParent, Engine.Scenes.SceneObject> Build)[] persistent =
    [
        (AreYouSurePopupTemplate.Path, AreYouSurePopupTemplate.Build),
        (ConfirmDialogTemplate.Path, ConfirmDialogTemplate.Build),
        (MessageToastTemplate.Path, MessageToastTemplate.Build),
        (SavingSignTemplate.Path, SavingSignTemplate.Build),
        (InfoPopupTemplate.Path, InfoPopupTemplate.Build),
        (LoadingOverlayTemplate.Path, LoadingOverlayTemplate.Build),
        (SlowMotionOverlayTemplate.Path, SlowMotionOverlayTemplate.Build),
        (Tutorial.TutorialPanelTemplate.Path, Tutorial.TutorialPanelTemplate.Build),
        (PlayerSystem.CustomizationSystem.CustomizationPanelTemplate.Path, PlayerSystem.CustomizationSystem.CustomizationPanelTemplate.Build),
    ];

    public static void RegisterAll()
    {
        foreach (var (path, build) in persistent)
            Resources.RegisterTemplate(path, build);
        // Registered as a template only: the database below does not list its path, so the manager
        // does not make it at start-up from this list.
        Resources.RegisterTemplate(PauseMenuTemplate.Path, PauseMenuTemplate.Build);
        RadialMenuTemplates.RegisterAll();
        KeyBindingTemplates.RegisterAll();
        MobileControlsTemplate.Register();
        InfoPages.Register();
        Resources.RegisterTemplate(UI.Tutorial.TutorialPagesTemplate.ConnectorPath, UI.Tutorial.TutorialPagesTemplate.BuildConnector);
        AvatarSprites.Register();
        PlayerSystem.CustomizationSystem.ShoeModelTemplate.Register();
        PlayerSystem.CustomizationSystem.ColorPickerTemplate.Register();
        Resources.Register(WorldInteractionSystem.OutlineSettings.ResourcePath, new WorldInteractionSystem.OutlineSettings());
        // The manager walks PersistentTemplates and holds back a path that AfterMenuTemplates also
        // contains, so the radial menu and key binding paths stand in both lists; in the second
        // alone they would never be created. The Registrations entries give no id, so each takes
        // its panel type's name, and RegisterUI builds one only when asked for that id.
        Resources.Register(UIManager.DatabasePath, new UIDatabase
        {
            PersistentTemplates =
            [
                .. persistent.Select(p => p.Path),
                RadialMenuTemplates.PathOf(UIIds.RadialMenuView),
                KeyBindingTemplates.PanelPath,
            ],
            // The main menu shows neither; the UI service makes them once it is up (or at their first look-up).
            AfterMenuTemplates = [RadialMenuTemplates.PathOf(UIIds.RadialMenuView), KeyBindingTemplates.PanelPath],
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
