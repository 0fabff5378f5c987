using Game.Tests.Quests.Tasks;
using Game.Tests.TimeSave;
using Managers;
using QuestSystem.ReminderBoard;
using QuestSystem.RequestPopup;
using UI;

namespace Game.Tests.Quests.Panels;

/// <summary>A quest bed with the UI service and its shared panels (the board and the request popup among them) and the reminder board service.</summary>
internal sealed class BoardBed : IDisposable
{
    public BoardBed()
    {
        UIContent.RegisterAll();
        ReminderBoardPanelTemplate.Register();
        DynamicRequestPopupTemplate.Register();
        ServiceLocator.Register<IUIManager>(Ui);
        Ui.Initialize();
        ServiceLocator.Register<IReminderBoardManager>(Board);
        Board.Initialize();
        Bed.World.Host.Finish(Board.LoadAsync());
    }

    public QuestBed Bed { get; } = new();

    public UIManager Ui { get; } = new();

    public ReminderBoardManager Board { get; } = new();

    public ReminderBoardPanel Panel => Board.Panel!;

    public DynamicRequestPopup Popup => (DynamicRequestPopup)Ui.GetUI(DynamicRequestPopup.PanelId);

    public ReminderBoardView View(ReminderGroupType group) => Panel.Views[group];

    /// <summary>The texts of a group's notes as they stand on screen, top to bottom (leaving ones included).</summary>
    public List<string> Shown(ReminderGroupType group) =>
        [.. View(group).NotesRoot!.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => c.SceneObject.GetComponent<ReminderNoteView>()?.Text?.Text ?? "")];

    public void Dispose()
    {
        ServiceLocator.Unregister<IReminderBoardManager>(Board);
        ServiceLocator.Unregister<IUIManager>(Ui);
        Bed.Dispose();
    }
}
