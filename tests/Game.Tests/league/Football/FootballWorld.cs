using FootballSystem;
using Game.Tests.TimeSave;
using IntroSelectionSystem;
using Managers;
using Quarn.Utilities.Reward;

namespace Game.Tests.League.Football;

/// <summary>A career with the real save services and the football service over the game's own football tables.</summary>
internal sealed class FootballWorld : IDisposable
{
    public const int Slot = 1;

    /// <summary>A new career; <paramref name="beforeCareer"/> runs on the host before it is created (to point the resources elsewhere).</summary>
    public FootballWorld(Action<Engine.Testing.HeadlessHost>? beforeCareer = null)
    {
        Save = new SaveWorld();
        beforeCareer?.Invoke(Save.Host);
        Save.LoadGlobals();
        FootballImages.RegisterDefaults();
        FlagArt.RegisterAll();
        Open(create: true);
    }

    public SaveWorld Save { get; }

    public FootballManager Football { get; private set; } = null!;

    public Engine.Testing.HeadlessHost Host => Save.Host;

    /// <summary>Writes every container, returns to the menu and loads the career into a new football service.</summary>
    public void SaveAndReload()
    {
        Host.Finish(Save.Data.SaveAllAsync());
        ReturnToMenu();
        Open(create: false);
    }

    public void ReturnToMenu()
    {
        Save.Data.CloseProfile();
        Football.ResetForMenu();
        Save.Data.ClearGameData();
    }

    public void Open(bool create)
    {
        Save.OpenCareer(Slot, create);
        Football = new FootballManager();
        ServiceLocator.Register<IFootballManager>(Football);
        Host.Finish(Football.LoadAsync());
    }

    public void Dispose() => Save.Dispose();
}
