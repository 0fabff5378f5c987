using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using IntroSelectionSystem.UI;
using TrainingSystem.TeamCards;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>Walks the new-career onboarding as a player does: pointer presses and typed keys.</summary>
internal static class OnboardingRoad
{
    public static OnboardingView View(HeadlessHost host) => host.Scenes.FindFirst<OnboardingView>()!;

    /// <summary>Presses Next and lets the pages fade.</summary>
    public static void Next(HeadlessHost host)
    {
        PointerPress.Press(host, "OnboardingNext");
        host.RunFor(0.7f);
    }

    public static void Back(HeadlessHost host)
    {
        PointerPress.Press(host, "OnboardingBack");
        host.RunFor(0.7f);
    }

    public static void TypeName(HeadlessHost host, string text)
    {
        var field = View(host).NameSection!.Input!;
        host.Input.Click(field.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Step();
        host.Input.Type(text);
        host.Step(2);
    }

    /// <summary>Presses each stepper's plus the given number of times, in the order positioning, shooting, dribbling, technique.</summary>
    public static void SpendPoints(HeadlessHost host, params int[] points)
    {
        var steppers = View(host).AttributeSection!.Steppers;
        for (int i = 0; i < points.Length; i++)
        {
            for (int n = 0; n < points[i]; n++)
                PointerPress.Click(host, steppers[i].Plus!);
        }
    }

    /// <summary>Clicks the card and confirms the question.</summary>
    public static void ChooseClub(HeadlessHost host, TeamCard card)
    {
        host.RunFor(1f); // the cards' reveal
        PointerPress.Click(host, card.Button!);
        PointerPress.Press(host, "ContinueButton");
    }

    /// <summary>From the first page to the club page: Turkey, a typed name, the first club country and league, 3 + 7 points.</summary>
    public static void ToClubs(HeadlessHost host, string name)
    {
        host.RunFor(0.7f);
        Next(host);
        TypeName(host, name);
        Next(host);
        Next(host);
        Next(host);
        Next(host);
        SpendPoints(host, 3, 7);
        Next(host);
    }

    /// <summary>
    /// The whole road to the home, closing the new career's welcome page there by its exit key, and the first day's
    /// video pages after it unless <paramref name="keepPages"/>.
    /// </summary>
    public static void ToHome(HeadlessHost host, string name = "Test Player", bool keepPages = false)
    {
        ToClubs(host, name);
        ChooseClub(host, View(host).ClubSection!.Cards[0]);
        SkipWelcomeToHome(host);
        CloseWelcome(host);
        if (!keepPages)
            CloseTutorialPages(host);
    }

    /// <summary>Closes the first day's video pages by the exit key when they come up after the welcome page.</summary>
    public static void CloseTutorialPages(HeadlessHost host)
    {
        if (!global::UI.Tutorial.TutorialManager.IsRunning || global::UI.Tutorial.TutorialManager.Current is not { completed: false, currentStepIndex: 0 }
            || host.Scenes.FindFirst<global::UI.Tutorial.TutorialPages>() is not { } pages)
            return; // a career past its first day sees no pages
        host.RunUntil(() => pages.IsOpen, 5f, "the first day's video pages");
        host.Input.Press("UI/Exit");
        host.Step();
        host.Input.Release("UI/Exit");
        host.Step();
    }

    /// <summary>
    /// Waits for the welcome page and closes it by key: a pointer moved to its close button would stay there, where
    /// later steps aim with it.
    /// </summary>
    public static void CloseWelcome(HeadlessHost host)
    {
        var popup = (global::UI.InfoPopup)Managers.ServiceLocator.Require<global::UI.IUIManager>().GetUI(global::UI.UIIds.InfoPopupUI);
        host.RunUntil(() => popup.IsOpen, 10f, "the welcome page");
        host.Input.Press("UI/Exit");
        host.Step();
        host.Input.Release("UI/Exit");
        host.Step();
    }

    /// <summary>After the confirmation: the club's welcome and the scenario after it skipped by holding the skip key, until home.</summary>
    public static void SkipWelcomeToHome(HeadlessHost host)
    {
        host.Input.Press("Player/Interact_3");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");
        host.Input.Release("Player/Interact_3");
    }
}
