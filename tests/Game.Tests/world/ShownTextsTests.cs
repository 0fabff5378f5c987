using System.Numerics;
using System.Text.RegularExpressions;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using GymSystem;
using Managers;
using PlayerSystem;
using TimeSave;
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

/// <summary>What a player reads in the worlds of the first days has its text in each language: no key shows in its place.</summary>
public sealed partial class ShownTextsTests
{
    [Theory]
    [InlineData(WorldIds.Home, "en")]
    [InlineData(WorldIds.Home, "de")]
    [InlineData(WorldIds.Gym, "en")]
    [InlineData(WorldIds.Gym, "de")]
    [InlineData(SceneNames.TrainingArea, "en")]
    [InlineData(SceneNames.TrainingArea, "de")]
    public void EveryTextOfTheWorldAndItsStationsIsInTheLanguage(string world, string language)
    {
        using var host = CareerBoot.ToTeamSelection();
        Localization.Language = language;
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        host.RunUntilDone(worlds.SwitchWorld(world, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(world), 30f, world);
        host.RunFor(1f);
        var wrong = new List<string>();
        Read(host, "on arrival", wrong);

        // Each station looked at from close by, as the player walks up to it: its outline, option bar and key hints.
        var player = (PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;
        var detection = player.interaction!;
        var eye = new SceneObject("Eye", host.Scene).AddComponent(new Camera());
        foreach (var station in host.Scenes.FindAll<InteractObject>().Where(s => s.IsActiveAndEnabled).ToList())
        {
            LookAt(eye, station);
            detection.camera = eye;
            host.Step(3);
            if (detection.focused != station)
                wrong.Add($"'{station.SceneObject.Path}' cannot be looked at from close by");
            Read(host, $"at '{station.SceneObject.Path}'", wrong);
        }

        // A gym machine's difficulty panel: its tabs, card and rewards.
        foreach (var controller in host.Scenes.FindAll<GymMinigameController>())
        {
            controller.CurrentAction!.Execute(player);
            host.Step(2);
            Read(host, $"at the difficulties of {controller.controllerId}", wrong);
            KeyPress.Tap(host, "Minigame/Back");
            host.Step(2);
        }

        // The training ground's level board, walked onto.
        if (host.Scenes.FindFirst<TrainingSystem.TrainingLevelPicker>() is { } board)
        {
            player.GetPlayerObject().Transform.Position = board.Transform.Position;
            host.RunFor(1f);
            Assert.True(board.SelectionPanel!.SceneObject.ActiveInHierarchy);
            Read(host, "at the level board", wrong);
        }

        wrong.AddRange(host.LogLines.Lines.Select(l => l.Message).Where(m => m.Contains("has no text for", StringComparison.Ordinal)));
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    // A text that names a missing translation, or that is a key itself ("Gym/DumbbellUse"), wherever it is shown.
    private static void Read(HeadlessHost host, string where, List<string> wrong)
    {
        foreach (var text in host.Scenes.FindAll<UIText>().Where(t => t.SceneObject.ActiveInHierarchy && t.Text.Length > 0))
        {
            if (text.Text.Contains("missing translation", StringComparison.OrdinalIgnoreCase)
                || text.Text.Contains("translation missing", StringComparison.OrdinalIgnoreCase)
                || RawKey().IsMatch(text.Text))
                wrong.Add($"{where}: '{text.SceneObject.Path}' shows \"{text.Text}\"");
        }
    }

    // A metre and a half in front of the station, a little above it, looking at its middle.
    private static void LookAt(Camera eye, InteractObject station)
    {
        var target = station.Transform.Position;
        var away = new Vector3(-target.X, 0f, -target.Z);
        away = away.LengthSquared() < 0.01f ? Vector3.UnitZ : Vector3.Normalize(away);
        eye.Transform.Position = target + (away * 1.5f) + new Vector3(0f, 0.4f, 0f);
        eye.Transform.Rotation = Rotations.LookRotation(target - eye.Transform.Position, Vector3.UnitY);
    }

    [GeneratedRegex(@"^[A-Z][A-Za-z0-9_]*(/[A-Za-z0-9_]+)+$")]
    private static partial Regex RawKey();
}
