/*
 * Builds a stand-alone scene for looking at the slot machine's drawing without playing it. The
 * text after the switch becomes the mode, and Build sets up camera, sound, pop-ups and painted
 * tiles for every mode before branching. The pay-table and jackpot modes return early; any other
 * text, or none, falls through to the pay lines and win message. Machine data may fail to load, so
 * the steps that use it carry a fallback.
 */
using UI.Util;

namespace Varlo;

/// <summary>
/// A developer's look at slot kit A's drawing: "-slotdrawshow" replaces the main menu with a machine's face of
/// painted tiles under fifteen pay lines, five of each drawer, and the win message on the info band;
/// "-slotdrawshow jackpot" runs a mega jackpot show on the board over the reels; "-slotdrawshow paytable" opens the
/// pay-table window, "-slotdrawshow paytable3" on its third page (the number turns the pages round).
/// </summary>
public static class SlotDrawingShowcase
{
    public const string Switch = "-slotdrawshow";
    public const string SceneName = "SlotDrawingShowcase";

    private const float SpriteDistance = 0.6f;

    public static void RunFromArguments(IReadOnlyList<string> args) =>
        Show(UIShowcase.ValueAfter(args, Switch) ?? "").Forget("showing the slot kit's drawing");

    private static Task Show(string mode) => UIShowcase.ReplaceMainMenu(SceneName, scene => Build(scene, mode));

    private static void Build(Scene scene, string mode)
    {
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var eyeAt = new Vector3(0f, 50f, 0f);
        var eye = new SceneObject("Eye", scene);
        eye.Transform.Position = eyeAt;
        eye.Transform.Rotation = facing;
        var canvas = UIBuild.Canvas(scene, "Canvas", out var layout, sortOrder: 5).MatchingHeight();
        // Half the canvas's reference height, turned into world units, makes one sprite pixel
        // match one canvas unit when the canvas is matched by height.
        eye.AddComponent(new Camera { Orthographic = true, OrthographicSize = layout.ReferenceSize.Y / 2f / SlotFace.PixelsPerUnit, Depth = 100, Background = new Colour(28, 12, 36) });
        var sound = new SoundMaster { saveSettings = false };
        KitSounds.UseGameSounds(sound);
        new SceneObject("SoundMaster", scene).AddComponent(sound);
        var face = new SceneObject("Face", scene);
        face.Transform.Position = eyeAt - new Vector3(0f, 0f, SpriteDistance);
        face.Transform.Rotation = facing;
        var machine = SlotMachineDataLoader.Load();
        var popUps = UIBuild.Canvas(scene, "PopUps", sortOrder: 10).MatchingHeight();
        var gui = popUps.AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        var lines = machine is null ? null : LinesController.FromData(machine.payLines);
        // The template must be registered before ShowPopUp below asks for the window by its
        // description.
        gui.templates.Add(PayTableWindow.WindowTemplate(machine, lines));

        SlotFace.SpriteAt(face, "Window", new Vector2(0f, -50f), SlotFace.Block("window", 1000, 540, new Colour(14, 8, 24), 16), 0);
        var probes = Tiles(face, machine);
        if (mode.StartsWith("paytable", StringComparison.Ordinal))
        {
            var window = (PayTableWindow?)gui.ShowPopUp(PayTableWindow.Description);
            // "paytable3" parses 3 and turns two pages; plain "paytable" leaves an empty number,
            // which fails to parse, so the window stays on the page it opened with.
            if (window is not null && int.TryParse(mode.AsSpan("paytable".Length), out int page))
            {
                for (int i = 1; i < page; i++)
                    window.NextPage();
            }

            return;
        }

        if (mode == "jackpot")
        {
            var board = JackPotArt.Place(face, canvas);
            board.SetAmount(125000);
            JackPotArt.Mega().Build(board.Transform);
            return;
        }

        var drawers = new[] { LineDrawerTemplates.Dotted(), LineDrawerTemplates.Textured(), LineDrawerTemplates.Line() };
        // Pay line numbers in drawing order; each run of five goes to one drawer, so this list and
        // the drawers above must stay in step.
        var shown = new[] { 1, 4, 10, 2, 12, 3, 5, 14, 6, 9, 7, 13, 8, 11, 15 };
        var controller = new SceneObject("Lines", face).AddComponent<LinesController>();
        for (int k = 0; k < shown.Length; k++)
        {
            // Without machine data, or without a line of that number, the line runs straight
            // through the middle row.
            var rows = machine?.payLines.Find(l => l.number == shown[k])?.rows ?? [1, 1, 1, 1, 1];
            var line = new SceneObject("Line " + shown[k], face).AddComponent(new LineBehaviour { number = shown[k], rows = rows });
            // The face is turned half round about Y, so a negative local Z brings the line towards
            // the camera, in front of the tiles.
            line.Transform.LocalPosition = new Vector3(0f, 0f, -0.05f);
            // Each entry of rows picks the probe of the reel at its own index, so there can be at
            // most five entries, each from 0 to 2.
            line.raycasters = [.. rows.Select((r, reel) => probes[reel, r])];
            // Whole-number division picks the drawer: k 0 to 4 dotted, 5 to 9 textured, 10 to 14
            // line.
            var drawer = drawers[k / 5].Build(line.SceneObject).GetComponent<LineRendererBase>()!;
            drawer.Create(controller, line);
            drawer.SetVisible(true);
        }

        var panel = WinInfoPanel.Place(popUps, null);
        panel.OnWinCoins(80);
    }

    // The machine's first window of painted icons, and a probe over every tile.
    private static SymbolRaycaster[,] Tiles(SceneObject face, SlotMachineData? machine)
    {
        var probes = new SymbolRaycaster[5, 3];
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                // Reels sit 200 apart around the middle, from -400 to 400, and rows climb from the
                // bottom at -230, -50 and 130, which fills the 540-high window centred on -50.
                var at = new Vector2((reel - 2) * 200f, -230f + (row * 180f));
                // The first three entries of each reel's strip fill its column upwards from row 0.
                int id = machine is null ? 0 : machine.Strip(reel)[row];
                if (machine is not null && SlotIconArt.Sprite(machine.icons[id].name) is { } icon)
                    SlotFace.SpriteAt(face, "Tile", at, icon, 1).Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
                // The probe is made even when no icon was drawn, because the pay lines index every
                // cell.
                var probe = new SceneObject("Probe", face);
                probe.Transform.LocalPosition = SlotFace.World(at);
                probes[reel, row] = probe.AddComponent<SymbolRaycaster>();
            }
        }

        return probes;
    }
}
