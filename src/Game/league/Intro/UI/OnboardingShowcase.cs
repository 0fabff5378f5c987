using Engine.Loop;
using Managers;
using WorldSetupSystem;

namespace IntroSelectionSystem.UI;

/// <summary>
/// Developer screens of the onboarding: "-uishow onboard0" to "onboard6" open a new career on that section (with a
/// name and the points spent on the way), "onboardhome" confirms the first club and waits in the home.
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
        bool home = what == Prefix + "home";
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
            return;
        await Wait.Seconds(1.5f);
        view.ClubSection?.Cards.FirstOrDefault()?.Confirm();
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
