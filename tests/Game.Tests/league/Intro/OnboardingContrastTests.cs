using Engine.Input;
using Engine.Rendering;
using Engine.Testing;
using Game.Tests.Core;
using Game.Tests.World;
using IntroSelectionSystem.UI;
using WorldSetupSystem;

namespace Game.Tests.League.Intro;

/// <summary>Every text of the onboarding's pages against what it is drawn on, in every state of the controls under it.</summary>
public sealed class OnboardingContrastTests
{
    private const double Minimum = 4.5;

    // What the onboarding's canvas lies over: the team selection's dark room and its lighter walls.
    private static readonly Colour[] backdrops = [new(24, 30, 44), new(55, 58, 66)];

    [Fact]
    public void EveryTextStandsOutFourAndAHalfToOneOnEveryStep()
    {
        using var host = CareerBoot.ToMainMenu();
        PointerPress.Press(host, "NewCareerButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.TeamSelection), 30f, "team selection");
        var view = OnboardingRoad.View(host);
        var table = new List<TextBackdrop.Pair>();
        host.RunFor(1f);
        Collect(host, view, table); // the nation: a chosen flag among unchosen ones, the current and the upcoming chips
        OnboardingRoad.Next(host);
        OnboardingRoad.TypeName(host, "Ada Stone");
        Collect(host, view, table);
        for (int i = 0; i < 3; i++)
        {
            OnboardingRoad.Next(host); // the welcome, the club country, the league
            Collect(host, view, table);
        }

        OnboardingRoad.Next(host);
        host.Input.Tap(Key.DownArrow); // a marked stepper row
        host.Step();
        Collect(host, view, table);
        OnboardingRoad.SpendPoints(host, 5, 5);
        OnboardingRoad.Next(host);
        host.RunFor(1.5f);
        Collect(host, view, table); // the cards and the done chips

        Assert.Contains(table, p => p.Where.Contains("TeamCard", StringComparison.Ordinal));
        Assert.Contains(table, p => p.Where.Contains("Marker", StringComparison.Ordinal));
        var failing = table.Where(p => p.Ratio < Minimum).Select(p => p.ToString()).Distinct().ToList();
        Assert.True(failing.Count == 0, $"{failing.Count} texts too faint:\n" + string.Join('\n', failing.Take(30)));
    }

    private static void Collect(HeadlessHost host, OnboardingView view, List<TextBackdrop.Pair> table)
    {
        host.RunFor(1f); // the chips' and pages' fades
        foreach (var backdrop in backdrops)
            table.AddRange(TextBackdrop.Pairs(view.SceneObject, backdrop));
    }
}
