using Engine.Raylib;
using Engine.Testing;
using Managers;
using Quarn.PhoneSystem;
using TimeSave;
using TimeSystem;

namespace Game.Tests.UI.ScreenLayout;

/// <summary>Boots the game with a developer screen's switches and reads the layout of what it shows, at both window sizes.</summary>
internal static class ShowcaseLayout
{
    private static readonly Lazy<FontMeasurer> font = new(() => new FontMeasurer());

    /// <summary>The window sizes every screen is laid out for.</summary>
    public static readonly System.Numerics.Vector2[] Sizes = [new(1920, 1080), new(1280, 720)];

    /// <summary>The faults of the screen that <paramref name="switches"/> open, in <paramref name="language"/>, after <paramref name="seconds"/> of play.</summary>
    public static List<string> Faults(string switches, string language, float seconds)
    {
        string[] args = ["touchline", .. switches.Split(' ')];
        using var host = HeadlessHost.Create(rethrow: false, text: font.Value);
        CommandLineArgs.ProcessArgs = args;
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        Engine.UI.Localization.Language = language;
        // Loading a world takes real time, so only the frames the game is idle count.
        int frames = (int)(seconds / HeadlessHost.FrameTime);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (frames > 0 && DateTime.UtcNow < deadline)
        {
            host.Step();
            if (ServiceLocator.Get<IGameManager>() is not { IsBusy: true })
                frames--;
        }

        var faults = new List<string>();
        Read(host, $"{switches} {language}", faults);

        // Toasts come over whatever is open: a need falling low, a message.
        if (ServiceLocator.Get<INotificationManager>() is { } notifications && ServiceLocator.Get<ITimeManager>() is { } clock)
        {
            notifications.Add(Toast("Effect/Starving", "Effect/StarvingStarted", NotificationLevel.Warning, NotificationTag.Effect, clock.GetCurrentTime()));
            notifications.Add(Toast("Effect/Exhausted", "Effect/ExhaustedStarted", NotificationLevel.Warning, NotificationTag.Effect, clock.GetCurrentTime()));
            host.RunFor(1f);
            Read(host, $"{switches} {language} with toasts", faults);
        }

        return faults;
    }

    private static void Read(HeadlessHost host, string what, List<string> faults)
    {
        foreach (var size in Sizes)
        {
            host.Window.Size = size;
            host.Step();
            foreach (string fault in TextRectangles.Faults(host.Loop, font.Value))
                faults.Add($"{what} {size.X}x{size.Y}: {fault}");
        }
    }

    private static NotificationData Toast(string title, string body, NotificationLevel level, NotificationTag tag, DateTime time) =>
        new() { Title = title, Description = body, Time = time, Level = level, Tag = tag, KeepInHistory = true };
}
