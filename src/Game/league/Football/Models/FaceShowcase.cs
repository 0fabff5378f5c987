using Managers;
using Quarn.Utilities.Reward;
using UI.Util;
using WorldSetupSystem;
using Res = Engine.Resources.Resources;

namespace FootballSystem.Models;

/// <summary>
/// Developer switches of the footballers' faces: "-faceshow" starts a career and stands three footballers of the
/// player's club side by side before the camera, close enough to see their faces; "-convertfaces TABLE" runs the face
/// preset converter over the footballer table file TABLE (the authored one is content/data/player.json).
/// </summary>
public static class FaceShowcase
{
    public const string Switch = "-faceshow";
    public const string ConvertSwitch = "-convertfaces";

    private const float LookPan = 90f;

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args.Contains(Switch))
            Show().Forget("showing footballers' faces");
    }

    public static void ConvertFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, ConvertSwitch) is not { } table)
            return;
        if (EngineLoop.Current is not { } loop)
            return;
        try
        {
            var converter = FacePresetConverter.Read(Res.Load<string>(FacePresetConverter.AssetPath) ?? "", FacePresetConverter.AssetPath);
            var scene = loop.Scenes.CreateScene("FacePresets");
            converter.CapturePresets(converter.BuildTemplates(scene));
            int count = converter.ConvertFootballerTable(table);
            Log.Info($"{ConvertSwitch}: {count} footballers of {table} were given one of {converter.Presets.Count} faces.");
            foreach (var root in scene.RootObjects.ToList())
                SceneObject.Destroy(root);
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{ConvertSwitch}: {e.Message}");
        }
    }

    private static async Task Show()
    {
        await UIShowcase.StartCareerAsync();
        await Wait.Seconds(0.5f);
        if (ServiceLocator.Get<global::UI.IUIManager>()?.GetUI(global::UI.UIIds.InfoPopupUI) is global::UI.InfoPopup { IsOpen: true } welcome)
            welcome.Close(); // the new career's welcome page would hide them
        // Turned from the desk the home starts at, level with the faces.
        if (ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetPlayerController()?.GetController()?.GetCameraSystem()?.Profile?.virtualCamera
            ?.GetComponent<Engine.Cameras.CameraPanTilt>() is { } look)
        {
            look.Pan.Value = LookPan;
            look.Tilt.Value = 0f;
            await Wait.Seconds(0.2f);
        }

        var football = ServiceLocator.Get<IFootballManager>();
        if (football?.ModelGenerator is not { } generator || football.Database is not { } database
            || EngineLoop.Current?.Rendering.MainCamera is not { } camera || EngineLoop.Current.Scenes.GetByName(WorldIds.Home) is not { } scene)
        {
            Log.Warning($"{Switch}: no career's footballers or camera to show them to.");
            return;
        }

        string teamId = ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetStatRules()?.Registry.GetStat<PlayerSystem.StatSystem.TeamStat>()?.BaseValue ?? "";
        // A career that has not chosen its club yet shows the first club's.
        var team = database.Teams.Teams.GetValueOrDefault(teamId) ?? database.Teams.Teams.Values.FirstOrDefault();
        var three = (team?.ShirtNumbers.OrderBy(n => n.Key).Select(n => database.Footballers.GetFootballer(n.Value)).OfType<Footballer>() ?? [])
            .Where(f => f.Position != FootballerPosition.Goalkeeper).Take(3).ToList();
        var eye = camera.Transform;
        var forward = Vector3.Normalize(eye.Forward with { Y = 0 });
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-forward.X, -forward.Z));
        var previous = generator.Parent;
        generator.Parent = scene;
        for (int i = 0; i < three.Count; i++)
        {
            var model = generator.GenerateFootballer(three[i], team!.Id, FootballerOutfit.Sport).Model;
            // Heads at the eye's height, so the faces fill the middle of the picture.
            model.Transform.Position = (eye.Position with { Y = eye.Position.Y - 1.68f }) + (forward * 1.1f) + (right * ((i - 1) * 0.4f));
            model.Transform.Rotation = facing;
        }

        generator.Parent = previous;
    }
}
