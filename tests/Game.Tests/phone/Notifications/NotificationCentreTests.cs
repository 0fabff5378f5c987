/*
 * Runs the HUD's notification panel inside a headless career and checks it against the
 * notification manager behind it. Each test builds a CareerWorld and then the nested Centre over
 * it, which registers the services, builds the HUD and opens the panel. Post puts records straight
 * into the manager, and the host has to run before the panel polls and delivers them, so checks on
 * delivery follow a RunFor, RunUntil or Step. PressShortcut then opens or closes the list through
 * the real input path.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.TimeSave;
using Managers;
using Quarn.PhoneSystem;
using Quarn.PhoneSystem.NotificationCentre;
using TimeSystem;
using UI;
using UI.Hud;
using UI.Input;

namespace Game.Tests.Phone.Notifications;

/// <summary>The HUD's notification centre delivers what falls due as toasts and lists the history, marking it read.</summary>
public sealed class NotificationCentreTests
{
    [Fact]
    public void RecordsFallingDueComeUpAsStackedToastsAndTheOpenedListMarksThemRead()
    {
        using var world = new CareerWorld();
        using var centre = new Centre(world);
        var start = world.Clock.GetCurrentTime();
        var notifications = world.Notifications;
        var info = Post(notifications, "Salary Paid", NotificationLevel.Info, start);
        var warning = Post(notifications, "Effect/Starving", NotificationLevel.Warning, start);
        // Posted along with the others but due two game hours later, so it must stay out of the
        // first round of toasts.
        var reminder = Post(notifications, "Check Your calendar!!", NotificationLevel.Reminder, start.AddHours(2));

        world.Host.RunFor(0.5f);
        Assert.Equal([info.Id, warning.Id], centre.Panel.Toasts.Select(t => t.Card!.Record!.Id)); // one a poll, oldest first
        var (older, newer) = (centre.Panel.Toasts[0].Card!.Rect!, centre.Panel.Toasts[1].Card!.Rect!);
        // The older toast is moved towards negative Y by StackStep times its own height, measured
        // from the newer one, which holds the front position.
        Assert.Equal(newer.AnchoredPosition.Y - (older.SizeDelta.Y * NotificationListPanel.StackStep), older.AnchoredPosition.Y, 0.01f);
        // The card's text differs from the posted title in the case of one letter, so the expected
        // value is what is displayed and not what was posted.
        Assert.Equal(("Salary paid", "INFO"), (centre.Panel.Toasts[0].Card!.TitleText!.Text, centre.Panel.Toasts[0].Card!.LevelText!.Text));
        Assert.Equal(NotificationCard.WarningColour, centre.Panel.Toasts[1].Card!.LevelText!.Colour);
        // Delivered records come back newest first, the reverse of the toast order above.
        Assert.Equal([warning.Id, info.Id], notifications.GetBySeen(true).Select(n => n.Id));
        Assert.Equal([reminder.Id], notifications.GetBySeen(false).Select(n => n.Id)); // not due yet

        // 120 game minutes match the two hours given to the reminder; the clock is moved by hand,
        // as waiting for it would take far more host time.
        world.Clock.AddTime(120, TimeChangeTypes.Minute);
        world.Host.RunUntil(() => notifications.GetBySeen(false).Count == 0, 1f, "the reminder falling due two game hours later");
        world.Host.RunFor(3f);
        Assert.DoesNotContain(centre.Panel.Toasts, t => t.SceneObject.ActiveSelf); // each slides away by itself
        // The toasts are gone but their records are still unread, so the banner goes on asking for
        // attention until the list has been opened.
        Assert.True(centre.Panel.Banner!.SceneObject.ActiveSelf && centre.Panel.Banner.Attention);

        centre.PressShortcut();
        world.Host.RunFor(0.5f);
        Assert.True(centre.Panel.IsExpanded);
        // Inactive cards are filtered out before comparing, since the panel may hold cards that
        // show no record.
        Assert.Equal([reminder.Id, warning.Id, info.Id], centre.Panel.ListCards.Where(c => c.SceneObject.ActiveSelf).Select(c => c.Record!.Id));
        Assert.Empty(notifications.GetByRead(false));

        // A default time lies before the game clock's, so the record is due at the next poll.
        var late = Post(notifications, "Salary Paid", NotificationLevel.Info, default);
        world.Host.RunFor(0.3f);
        var top = centre.Panel.ListCards.First();
        Assert.Equal((late.Id, true), (top.Record!.Id, top.IsNew)); // straight into the open list, read, no toast
        Assert.True(late.IsRead);
        Assert.Empty(centre.Panel.Toasts);

        centre.PressShortcut();
        Assert.False(centre.Panel.IsExpanded);
        Assert.False(centre.Panel.Banner.Attention);
    }

    [Fact]
    public void NothingIsDeliveredWhileThePlayersHudIsDown()
    {
        using var world = new CareerWorld();
        using var centre = new Centre(world);
        var due = Post(world.Notifications, "Salary Paid", NotificationLevel.Info, default);
        // Hidden before the host's first step, so no poll can deliver the record beforehand.
        centre.Hud.Hide();

        world.Host.RunFor(0.5f);
        Assert.Empty(centre.Panel.Toasts);
        Assert.Equal([due.Id], world.Notifications.GetBySeen(false).Select(n => n.Id));

        // The record was held back and not lost: once the HUD is up again a poll delivers it as
        // usual.
        centre.Hud.Show();
        world.Host.RunFor(0.3f);
        Assert.Equal([due.Id], centre.Panel.Toasts.Select(t => t.Card!.Record!.Id));
    }

    [Fact]
    public void TheOpenListScrollsWithTheWheelAndAPauseClosesItAndHoldsTheShortcut()
    {
        using var world = new CareerWorld();
        using var centre = new Centre(world);
        for (int i = 0; i < 20; i++)
            Post(world.Notifications, "Salary Paid", NotificationLevel.Info, default);
        // Records are delivered one a poll, so twenty need many polls; the five seconds are only
        // the limit for the wait.
        world.Host.RunUntil(() => world.Notifications.GetBySeen(false).Count == 0, 5f, "every record delivered");

        centre.PressShortcut();
        world.Host.RunFor(2f);
        var scroll = centre.Panel.ListScroll!;
        Assert.True(scroll.MaxOffset.Y > 0f); // the history overflows the list
        world.Host.Input.Scroll(new Vector2(0f, -1f));
        world.Host.Step(2);
        // The smaller of the two is expected because the offset stops at MaxOffset when less than
        // one step of overflow is left.
        Assert.Equal(MathF.Min(centre.Panel.ScrollStep, scroll.MaxOffset.Y), scroll.Offset.Y, 0.01f); // a card a notch

        // The pause is held under this test object, so Resume has to be given the same one to lift
        // it.
        PauseService.Pause(this);
        Assert.False(centre.Panel.IsExpanded);
        centre.PressShortcut();
        Assert.False(centre.Panel.IsExpanded); // the shortcut waits while the game stands
        PauseService.Resume(this);
        centre.PressShortcut();
        Assert.True(centre.Panel.IsExpanded);
        Assert.Equal(0f, scroll.Offset.Y); // it opens at the top
    }

    /// <summary>
    /// Returns the very instance handed to the manager, which lets a test read later changes on it,
    /// such as IsRead after delivery. KeepInHistory is set so that the record is still listed once
    /// delivered.
    /// </summary>
    private static NotificationData Post(INotificationManager notifications, string title, NotificationLevel level, DateTime time)
    {
        var data = new NotificationData { Title = title, Level = level, Time = time, KeepInHistory = true };
        notifications.Add(data);
        return data;
    }

    // The career with the UI service over the shipped panels, the player's HUD up and the centre open, as a loaded career has them.
    private sealed class Centre : IDisposable
    {
        /// <summary>
        /// Centre creates and shuts down these two managers; the world belongs to the test, which
        /// declares it first and so disposes it last.
        /// </summary>
        private readonly InputManager input = new();
        private readonly UIManager ui = new();
        private readonly CareerWorld world;

        /// <summary>
        /// The order matters: the services and panel templates are registered before ui.Initialize,
        /// and GetUI asks for the panel by its id after that. The HUD is built and initialised
        /// before the panel opens, since delivery depends on it being up.
        /// </summary>
        public Centre(CareerWorld world)
        {
            this.world = world;
            ServiceLocator.Register(new SignalBusService());
            ServiceLocator.Register<IInputManager>(input);
            input.Initialize();
            UIContent.RegisterAll();
            NotificationCentreTemplate.Register();
            ServiceLocator.Register<IUIManager>(ui);
            ui.Initialize();
            var canvas = UIBuild.Canvas(world.Host.Scene, "HUD");
            Hud = PlayerHudTemplate.Build(canvas, UIBuild.Panel(canvas, "TopBar", Colour.Black));
            Hud.Initialize();
            Panel = (NotificationListPanel)ui.GetUI(NotificationListPanel.PanelId);
            ui.OpenUI(NotificationListPanel.PanelId);
            // Enabled by hand here, so that PressShortcut reaches the panel.
            input.FindAction("Shortcuts", "Notification")!.Enable();
        }

        public NotificationListPanel Panel { get; }

        public PlayerHud Hud { get; }

        /// <summary>
        /// One step sees the press and another the release, so calling this twice makes two
        /// separate presses.
        /// </summary>
        public void PressShortcut()
        {
            world.Host.Input.Press("Shortcuts/Notification");
            world.Host.Step();
            world.Host.Input.Release("Shortcuts/Notification");
            world.Host.Step();
        }

        public void Dispose()
        {
            ui.Deinitialize();
            input.Deinitialize();
        }
    }
}
