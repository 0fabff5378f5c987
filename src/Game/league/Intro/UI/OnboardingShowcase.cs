using Managers;
using WorldSetupSystem;

namespace IntroSelectionSystem.UI;

/// <summary>
/// Developer screens of the onboarding: "-uishow onboard0" to "onboard6" open a new career on that section (with a
/// name and the points spent on the way; the attribute section with a tooltip shown), "onboardhome" confirms the first club and waits in the home
/// (with the new career's welcome page up), and "onboardfigures" then closes that page and sets a footballer, a goalkeeper and the coach of that
/// club before the camera.
/// </summary>
public static class OnboardingShowcase
{
    public const string Prefix = "onboard";

    public static bool Handles(string what) => what.StartsWith(Prefix, StringComparison.Ordinal);

    public static async Task Show(string what, Func<Task> newCareer)
    {
        ArgumentNullException.ThrowIfNull(what);
        ArgumentNullException.ThrowIfNull(newCareer);
        await newCareer();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        if (EngineLoop.Current?.Scenes is not { } scenes)
            return;
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.TeamSelection && scenes.FindFirst<OnboardingView>() is { Started: true });
        var view = scenes.FindFirst<OnboardingView>()!;
        bool figures = what == Prefix + "figures";
        bool home = figures || what == Prefix + "home";
        int section = home ? 6 : int.TryParse(what.AsSpan(Prefix.Length), out int n) ? Math.Clamp(n, 0, 6) : 0;
        for (int i = 0; i < section; i++)
        {
            await Wait.Seconds(0.3f);
            if (view.Controller.Current == view.NameSection)
                view.NameSection!.PickRandomName();
            if (view.Controller.Current == view.AttributeSection)
                SpendPoints(view.AttributeSection!);
            view.Controller.Next();
        }

        if (!home)
        {
            // The attribute section shows its first stepper's tooltip, as if the pointer rested on its title.
            await Wait.Seconds(0.5f);
            if (view.Controller.Current == view.AttributeSection && view.AttributeSection!.Steppers.FirstOrDefault() is { HoverArea: { } area } stepper)
            {
                var box = area.GetComponent<Engine.UI.UIRect>()!.LaidOutArea;
                stepper.ShowTooltip(box.Position + (box.Size / 2));
            }

            return;
        }
        await Wait.Seconds(1.5f);
        var club = view.ClubSection?.Cards.FirstOrDefault();
        club?.Confirm();
        if (!figures || club?.Team is not { } team)
            return;
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.Home && !ServiceLocator.Require<IGameManager>().IsBusy);
        await Wait.Seconds(0.5f);
        if (ServiceLocator.Require<global::UI.IUIManager>().GetUI(global::UI.UIIds.InfoPopupUI) is global::UI.InfoPopup { IsOpen: true } welcome)
            welcome.Close(); // the new career's welcome page would hide them
        ShowFigures(team.Id);
    }

    private static void ShowFigures(string teamId)
    {
        if (ServiceLocator.Get<Quarn.Utilities.Reward.IFootballManager>()?.ModelGenerator is not { } generator
            || EngineLoop.Current?.Rendering.MainCamera is not { } camera || EngineLoop.Current.Scenes.GetByName(WorldIds.Home) is not { } scene)
            return;
        generator.Parent = scene;
        var eye = camera.Transform;
        var flatForward = System.Numerics.Vector3.Normalize(eye.Forward with { Y = 0 });
        var right = System.Numerics.Vector3.Cross(System.Numerics.Vector3.UnitY, flatForward);
        var ground = eye.Position with { Y = 0 };
        Engine.Scenes.SceneObject?[] models =
        [
            generator.GenerateFootballer(teamId, FootballSystem.FootballerPosition.Forward, FootballSystem.Models.FootballerOutfit.Sport)?.Model,
            generator.GenerateFootballer(teamId, FootballSystem.FootballerPosition.Goalkeeper, FootballSystem.Models.FootballerOutfit.Sport)?.Model,
            generator.GenerateCoach(teamId, FootballSystem.Models.FootballerOutfit.Sport)?.Model,
        ];
        for (int i = 0; i < models.Length; i++)
        {
            if (models[i] is not { } model)
                continue;
            model.Transform.Position = ground + (flatForward * 3f) + (right * ((i - 1) * 1.1f));
            model.Transform.Rotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, MathF.Atan2(-flatForward.X, -flatForward.Z));
        }
    }

    private static void SpendPoints(IntroSelectionSystem.Sections.AttributeSection attributes)
    {
        foreach (var (stepper, points) in attributes.Steppers.Zip([3, 4, 2, 1]))
        {
            for (int p = 0; p < points; p++)
                stepper.Increase();
        }
    }
}
