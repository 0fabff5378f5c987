using IntroSelectionSystem.Arguments;
using IntroSelectionSystem.Sections;
using WorldSetupSystem;

namespace IntroSelectionSystem.UI;

/// <summary>
/// The onboarding's view: owns the controller and its seven sections, and starts the wizard once per visit. While none
/// of its controls is focused (Tab focuses them) the arrows choose on the step and Enter goes on.
/// </summary>
public sealed class OnboardingView : Component, IInGameWorldListener, INavigationHandler
{
    public IntroSelectionController Controller { get; } = new();

    public CountrySection? NationSection { get; set; }

    public NameSection? NameSection { get; set; }

    public PlainSection? PlainSection { get; set; }

    public CountrySection? TeamCountrySection { get; set; }

    public LeagueSection? LeagueSection { get; set; }

    public AttributeSection? AttributeSection { get; set; }

    public ClubSection? ClubSection { get; set; }

    public bool Started { get; private set; }

    public void StartOnboarding()
    {
        if (Started)
            return;
        Started = true;
        ISelectionSection?[] all = [NationSection, NameSection, PlainSection, TeamCountrySection, LeagueSection, AttributeSection, ClubSection];
        Controller.Initialize(SceneObject, all.OfType<ISelectionSection>());
    }

    public void OnWorldInitialize()
    {
    }

    // Started once the world is constructed: the world sets its base input group then, and the onboarding's group goes on top.
    public void OnWorldConstruct() => StartOnboarding();

    public void OnWorldDeconstruct()
    {
    }

    bool INavigationHandler.OnNavigate(MoveDirection direction) => Controller.Navigate(direction);

    bool INavigationHandler.OnConfirm() => Controller.Confirm();

    public void AddSelectionConfirmed(Action<SelectionArguments> listener) => Controller.SelectionConfirmed += listener;

    public void RemoveSelectionConfirmed(Action<SelectionArguments> listener) => Controller.SelectionConfirmed -= listener;

    protected override void OnDestroy()
    {
        if (Controller.IsRunning)
            Controller.CloseInput();
    }
}
