using Casino.Limits;
using Minigames.DartGame;
using UI.Util;
using WorldSetupSystem;

namespace Casino;

/// <summary>
/// The casino world: the room with its people, and on its floor the card table, a single-zero and a double-zero wheel,
/// the darts board and the slot machines' stations.
/// </summary>
public static class CasinoFloor
{
    public static readonly Vector3 BlackjackAt = new(4.5f, 0f, -3.2f);
    public static readonly Vector3 RouletteAt = new(-4.5f, 0f, -3.2f);
    public static readonly Vector3 AmericanRouletteAt = new(9.6f, 0f, -3.2f);

    public static void Register(SceneManager scenes) => scenes.Register(ShellWorlds.Casino, scene => ShellSceneBuilder.BuildCasino(scene, Furnish));

    private static void Furnish(Transform t)
    {
        // A slot machine's balance run speeds the clock up; leaving the casino must not carry that on.
        t.SceneObject.AddComponent(new WorldTimeScaleReset());
        CasinoSounds.Place(t);
        var lounge = CasinoProps.Place(t);
        CasinoSpendMeter.Build(UIBuild.Canvas(t.SceneObject.Scene, "CasinoHud", sortOrder: 5));
        if (t.Find("DartsPost") is { } post)
            DartsBoardStation.Place(t, post.SceneObject, ShellSceneBuilder.CasinoDartsBoard, ShellSceneBuilder.CasinoDartsThrow);
        Blackjack.BlackjackTable.Place(t, BlackjackAt, 0f);
        RouletteTableBuilder.Place(t, RouletteAt, 0f);
        RouletteTableBuilder.Place(t, AmericanRouletteAt, 0f, RouletteWheel.American);
        SlotMachineStations.Place(t, lounge.sources);
        CabinetLamps.Place(t);
    }
}
