/*
 * Starts a career, registers a bare machine for the gold spin cabinet and plays one visit through
 * key taps. The lounge's audio sources are taken once on arrival, then checked three times:
 * playing, paused with the machine out, and playing again after the exit key.
 */
using System.Numerics;
using Casino;
using Engine.Resources;
using Engine.Scenes;
using Game.Tests.Casino.RouletteTable;
using Game.Tests.World;
using WorldAudio;
using WorldInteractionSystem;
using WorldMap;
using League.Finance;
using Managers;
using WorldSetupSystem;

namespace Game.Tests.Casino.World;

/// <summary>A slot machine plays its own tune: the lounge's music holds while the machine is out.</summary>
public sealed class CasinoLoungeMusicTests
{
    [Fact]
    public void TheLoungeMusicPausesWhileASlotMachineIsOutAndPlaysOnWhenThePlayerGetsUp()
    {
        using var career = TownCareer.StartInHome();
        // Registered before the casino is entered, since a cabinet offers its machine only while
        // the template is known; the empty object brings no sound of its own.
        Resources.RegisterTemplate(SlotMachineStations.GoldSpinTemplate, parent => new SceneObject("QuietMachine", parent).AddComponent(new Machine()).SceneObject);
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20));
        career.SwitchTo(ShellWorlds.Casino);
        ServiceLocator.Require<IFinanceManager>().Set(new TransactionRequest(TransactionTopic.Gambling, 3000f, "test"));
        var lounge = career.Host.Scenes.FindFirst<SyncedRandomClipStarter>()!.sources;
        Assert.All(lounge, s => Assert.True(s.IsPlaying));

        var cabinet = career.Host.Scenes.FindAll<InteractObject>().Single(o => o.interactions.Any(i => i.name == SlotMachineStations.GoldSpinOption));
        career.Host.RunUntilDone(HomeShowcase.LookFrom(cabinet.Transform.Position + new Vector3(0f, 0f, 2f), 180f, 10f, false), 10f);
        RouletteRoad.Tap(career, "Player/Interact_1");
        career.Host.RunUntil(() => career.Host.Scenes.FindFirst<Machine>() != null, 5f, "the machine out");
        Assert.All(lounge, s => Assert.True(s.IsPaused));

        RouletteRoad.Tap(career, "UI/Exit");
        career.Host.RunUntil(() => lounge.All(s => s.IsPlaying), 5f, "the lounge music again");
        Assert.Null(career.Host.Scenes.FindFirst<Machine>());
    }

    /// <summary>
    /// Marks the object from the template, so a search by type tells whether the machine is out or
    /// gone.
    /// </summary>
    private sealed class Machine : Component
    {
    }
}
