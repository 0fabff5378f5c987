/*
 * Runs a list of sections as one wizard: Initialize shows the first, Next and Back move Current by
 * a step or across a section border, and AfterMove brings the Finish button, progress bar and
 * focus in line. Sections call back into the controller, AttributeSection to switch Next on or off
 * and ClubSection to Finish. The input group id doubles as the running flag: OpenInput sets it,
 * CloseInput clears it, and moves, Confirm and the abandon path do nothing without it. Finish and
 * Abandon are the two ways out, and both call CloseInput.
 */
using IntroSelectionSystem.Arguments;
using IntroSelectionSystem.Sections;
using IntroSelectionSystem.UI;
using Managers;
using SaveLoadSystem;
using UI;
using UI.Input;

namespace IntroSelectionSystem;

/// <summary>
/// Drives the new-career onboarding: walks its sections step by step with Next and Back, keeps the progress bar
/// current, and on the club choice hands the choices to <see cref="SelectionConfirmed"/>. Exit asks first, then deletes
/// the unfinished career and returns to the main menu.
/// </summary>
public sealed class IntroSelectionController
{
    public const string UIMap = "UI";
    public const string ExitAction = "Exit";

    /// <summary>
    /// List order is walking order; Next and Back find their neighbour by index here.
    /// </summary>
    private readonly List<ISelectionSection> sections = [];
    private IInputManager? input;
    private InputAction? exit;
    /// <summary>
    /// Null while the wizard is not running; empty when it runs without an input manager, which
    /// leaves CloseInput no group to pop.
    /// </summary>
    private string? inputGroupId;
    /// <summary>
    /// Set by the first Finish and cleared only in Initialize, so one run confirms at most once.
    /// </summary>
    private bool finished;

    public UIButton? NextButton { get; set; }

    public UIText? NextLabel { get; set; }

    public UIButton? BackButton { get; set; }

    public UIText? BackLabel { get; set; }

    public UIButton? FinishButton { get; set; }

    /// <summary>
    /// Set it before Initialize and keep it until CloseInput: WireButtons reads it both to attach
    /// and to detach the Finish handler.
    /// </summary>
    public bool UseFinishButton { get; set; }

    public UIButton? ExitButton { get; set; }

    public OnboardingProgressBar? ProgressBar { get; set; }

    /// <summary>Builds a list item of a country list under the given parent.</summary>
    public Func<SceneObject, SelectionItem>? FlagItemTemplate { get; set; }

    /// <summary>Builds a list item of the league list under the given parent.</summary>
    public Func<SceneObject, SelectionItem>? LeagueItemTemplate { get; set; }

    /// <summary>
    /// Read each time a label is coloured, so a new value shows only at the next change of that
    /// button's state.
    /// </summary>
    public Colour NormalLabelColour { get; set; } = UIPalette.Text;

    public Colour DisabledLabelColour { get; set; } = UIPalette.Muted;

    public SceneObject? Root { get; private set; }

    public IReadOnlyList<ISelectionSection> Sections => sections;

    public ISelectionSection? Current { get; private set; }

    public PlainSection? PlainSection { get; private set; }

    public NameSection? NameSection { get; private set; }

    /// <summary>
    /// Shares its type with TeamCountrySection; AssignSections tells the two apart by the name of
    /// their first step.
    /// </summary>
    public CountrySection? NationSection { get; private set; }

    public CountrySection? TeamCountrySection { get; private set; }

    public LeagueSection? LeagueSection { get; private set; }

    public AttributeSection? AttributeSection { get; private set; }

    public ClubSection? ClubSection { get; private set; }

    /// <summary>Whether the wizard is running: started and neither finished nor abandoned.</summary>
    public bool IsRunning => inputGroupId != null;

    public event Action<SelectionArguments>? SelectionConfirmed;

    /// <summary>
    /// Throws on a null list; an empty one leaves Current null, and then Next, Back and Confirm do
    /// nothing.
    /// </summary>
    public void Initialize(SceneObject gameObject, IEnumerable<ISelectionSection> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        sections.Clear();
        sections.AddRange(list);
        Root = gameObject;
        finished = false;
        // Comes before any section is initialised or shown, because sections reach each other
        // through these properties: the club section reads LeagueSection, the country section
        // NationSection.
        AssignSections();
        SetBackInteractable(false);
        WireButtons(true);
        foreach (var section in sections)
            section.Initialize(this);
        Current = sections.FirstOrDefault();
        Current?.ShowStep(0);
        BackButton?.SceneObject.SetActive(false);
        NextButton?.SceneObject.SetActive(sections.Count > 1);
        // With a single section the wizard already stands on its last one, so Finish shows at once
        // and Next stays hidden.
        FinishButton?.SceneObject.SetActive(UseFinishButton && sections.Count == 1);
        ProgressBar?.Build(sections);
        // IsRunning turns true only here, so a click or key during the setup above moves nothing.
        OpenInput();
    }

    /// <summary>
    /// Matches by type, and for the two country lists by first step name: "Nation" or "Team
    /// Country". A country section with another first step is still walked through but gets no
    /// property, and of two sections with the same match the later one is kept.
    /// </summary>
    private void AssignSections()
    {
        foreach (var section in sections)
        {
            switch (section)
            {
                case PlainSection plain: PlainSection = plain; break;
                case NameSection name: NameSection = name; break;
                case LeagueSection league: LeagueSection = league; break;
                case AttributeSection attributes: AttributeSection = attributes; break;
                case ClubSection club: ClubSection = club; break;
                case CountrySection country when country.Steps.FirstOrDefault()?.Name == CountrySection.NationStep: NationSection = country; break;
                case CountrySection country when country.Steps.FirstOrDefault()?.Name == CountrySection.TeamCountryStep: TeamCountrySection = country; break;
            }
        }
    }

    private void WireButtons(bool on)
    {
        Wire(NextButton, Next, on);
        Wire(BackButton, Back, on);
        if (UseFinishButton)
            Wire(FinishButton, OnFinishPressed, on);
        Wire(ExitButton, Abandon, on);
    }

    private static void Wire(UIButton? button, Action handler, bool on)
    {
        if (button is null)
            return;
        // Removing first keeps a repeated Initialize from attaching the handler twice, which would
        // move two steps per click; removing a handler that is not attached does nothing.
        button.Clicked -= handler;
        if (on)
            button.Clicked += handler;
    }

    /// <summary>
    /// Hides the current step, then shows the following one or the first of the next section.
    /// </summary>
    public void Next()
    {
        if (Current is null || !IsRunning)
            return;
        int a = Current.CurrentStep;
        Current.HideStep(a);
        int step = a + 1;
        // Steps count from 0: in a section of 3, leaving step 2 gives 3, which equals StepCount
        // and means the next section.
        if (step == Current.StepCount)
        {
            int k = sections.IndexOf(Current);
            if (k + 1 >= sections.Count)
            {
                Current.ShowStep(a); // the last step of the last section: only the club choice ends the wizard
                return;
            }

            Current = sections[k + 1];
            NextButton?.SceneObject.SetActive(!IsLast(Current));
            BackButton?.SceneObject.SetActive(true);
            step = 0;
        }

        ShowStep(step);
        // Asked after ShowStep, because a section may switch Next off for its step, as the
        // attributes do while points are left; that must not be undone here. Otherwise Next goes
        // off only on the last step of the last section.
        if (NextButton is { Interactable: true })
            SetNextInteractable(!IsLast(Current) || !Current.IsOnLastStep);
        SetBackInteractable(true);
        AfterMove();
    }

    /// <summary>
    /// Mirror of Next: from step 0 it enters the previous section at its last step, so one of 3
    /// steps opens at step 2.
    /// </summary>
    public void Back()
    {
        if (Current is null || !IsRunning)
            return;
        int a = Current.CurrentStep;
        Current.HideStep(a);
        int step = a - 1;
        if (a == 0)
        {
            int k = sections.IndexOf(Current);
            if (k == 0)
            {
                // Nothing lies before the first section, so the step just hidden is shown again
                // and AfterMove is skipped.
                Current.ShowStep(0);
                return;
            }

            Current = sections[k - 1];
            // Here k is the index being left; leaving section 1 lands on section 0, where Back is
            // hidden.
            BackButton?.SceneObject.SetActive(k != 1);
            NextButton?.SceneObject.SetActive(true);
            step = Current.StepCount - 1;
        }

        ShowStep(step);
        // Undoes the switched-off Next of the wizard's last step, and overrides what the section
        // set while being shown.
        SetNextInteractable(true);
        if (BackButton != null)
            Colour(BackLabel, BackButton.Interactable);
        AfterMove();
    }

    /// <summary>
    /// Runs only after a real move; the early returns in Next and Back skip it.
    /// </summary>
    private void AfterMove()
    {
        if (UseFinishButton)
            FinishButton?.SceneObject.SetActive(Current != null && IsLast(Current));
        if (Current != null)
            ProgressBar?.ShowStep(Current.Steps[Current.CurrentStep]);
        // Clears the focus so that the following arrow or Enter can reach Navigate and Confirm,
        // which act while no control is focused.
        Engine.Loop.EngineLoop.Current?.UI.SetSelected((Selectable?)null);
        AdsController.Instance?.ShowAd();
    }

    private bool IsLast(ISelectionSection section) => sections.Count > 0 && sections[^1] == section;

    public void ShowStep(int index) => Current?.ShowStep(index);

    /// <summary>An arrow while none of the onboarding's controls is focused: the current section's choice; false when it has none.</summary>
    public bool Navigate(MoveDirection direction) => IsRunning && Current is IArrowChoice choice && choice.Navigate(direction);

    /// <summary>
    /// Enter while none of the onboarding's controls is focused: Next when the step can go on; a step that cannot yet
    /// (no name, points left) keeps the key. False on the last step, where the focused club card takes it.
    /// </summary>
    public bool Confirm()
    {
        // Tests whether Next is on screen; it is hidden throughout the last section, so Enter is
        // left to others there.
        if (!IsRunning || Current is null || NextButton is not { SceneObject.ActiveInHierarchy: true } next)
            return false;
        if (next.IsInteractable())
            Next();
        return true;
    }

    /// <summary>
    /// Both buttons go off before the listeners run, since those run inside Finish.
    /// </summary>
    public void OnFinishPressed()
    {
        if (FinishButton != null)
            FinishButton.Interactable = false;
        SetBackInteractable(false);
        Finish();
    }

    /// <summary>Hands the choices to the listeners once, then hides the onboarding and closes its input.</summary>
    public void Finish()
    {
        if (finished)
            return; // a second confirmation in the same frame must not start the career twice
        // Set before the listeners are called, so one that calls Finish again returns at once.
        finished = true;
        var arguments = BuildArguments();
        // Calls the listeners one by one, so that one that throws is logged and neither stops the
        // others nor the hiding and closing below.
        foreach (var listener in SelectionConfirmed?.GetInvocationList().Cast<Action<SelectionArguments>>() ?? [])
        {
            try
            {
                listener(arguments);
            }
            catch (Exception e)
            {
                Log.Exception("The onboarding's confirmation", e);
            }
        }

        // A listener may already have destroyed the onboarding's root.
        if (Root is { IsDestroyed: false })
            Root.SetActive(false);
        CloseInput();
    }

    /// <summary>
    /// Sections missing from the list fall back to defaults: null for name, league and club, the
    /// default code for countries, 50 for each attribute.
    /// </summary>
    private SelectionArguments BuildArguments()
    {
        var attributes = AttributeSection;
        return new SelectionArguments(
            null,
            NameSection?.Name,
            NationSection?.SelectedCountry ?? default,
            TeamCountrySection?.SelectedCountry ?? default,
            LeagueSection?.SelectedLeague,
            attributes?.Positioning ?? AttributeSection.Minimum,
            attributes?.Shooting ?? AttributeSection.Minimum,
            attributes?.Dribbling ?? AttributeSection.Minimum,
            attributes?.Technique ?? AttributeSection.Minimum,
            ClubSection?.SelectedTeam);
    }

    /// <summary>The Exit action: asks before the career is deleted; cancelling leaves the wizard as it was.</summary>
    public void AskAbandon()
    {
        if (!IsRunning)
            return;
        if (ServiceLocator.Get<IUIManager>()?.GetUI(UIIds.AreYouSurePopup) is not AreYouSurePopup popup)
        {
            Log.Warning("No confirmation popup: the onboarding is not left without asking.");
            return;
        }

        // A repeated Exit press must not ask again while the question is still on screen.
        if (popup.IsOpen)
            return;
        popup.Ask(Localization.Translate(IntroTexts.AbandonQuestion), Localization.Translate(IntroTexts.AbandonCancel),
            Localization.Translate(IntroTexts.AbandonConfirm), null, Abandon);
        popup.Show();
    }

    /// <summary>Deletes this career's folder and profile record, then returns to the main menu.</summary>
    public void Abandon()
    {
        if (!IsRunning)
            return;
        if (ExitButton != null)
            ExitButton.Interactable = false;
        // Clears the running flag first, so a second call returns before it can delete anything.
        CloseInput();
        var data = ServiceLocator.Get<IDataManager>();
        if (data?.CurrentProfile is { } profile)
        {
            // The slot number as culture-free text is the key for both the career's data and its
            // record in the profile list, so slot 2 gives "2" for both.
            string id = profile.Slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
            data.DeleteProfile(id);
            if (data.GetContainer(nameof(ProfileData)) is { } profiles && profiles.GetEntry<SaveSlotInfo>(id) is { } info)
            {
                profiles.Delete(info);
                // Not awaited: the return to the menu does not wait for this save.
                data.SaveContainerAsync(nameof(ProfileData)).Forget("saving the profile list");
            }
        }
        else
        {
            Log.Error("No career is loaded; the onboarding returns to the menu without deleting one.");
        }

        ServiceLocator.Get<IGameManager>()?.ReturnToMainMenu();
    }

    public void SetNextInteractable(bool interactable) => SetInteractable(NextButton, NextLabel, interactable);

    public void SetBackInteractable(bool interactable) => SetInteractable(BackButton, BackLabel, interactable);

    public void SetFinishInteractable(bool interactable)
    {
        if (FinishButton != null)
            FinishButton.Interactable = interactable;
    }

    /// <summary>
    /// Keeps a button and its label in step; without a button the label is left alone too.
    /// </summary>
    private void SetInteractable(UIButton? button, UIText? label, bool interactable)
    {
        if (button is null)
            return;
        button.Interactable = interactable;
        Colour(label, interactable);
    }

    private void Colour(UIText? label, bool interactable)
    {
        if (label != null)
            label.Colour = interactable ? NormalLabelColour : DisabledLabelColour;
    }

    /// <summary>
    /// Pair each call with CloseInput, because a second one would replace the stored group id and
    /// attach the Exit handler again.
    /// </summary>
    public void OpenInput()
    {
        input = ServiceLocator.Get<IInputManager>();
        exit = input?.FindAction(UIMap, ExitAction);
        if (exit != null)
            exit.Performed += OnExitPerformed;
        // The empty string stands in when there is no input manager, as null would mean that the
        // wizard is not running.
        inputGroupId = input?.PushInputGroup(InputGroupNames.OnBoardingGroup) ?? "";
    }

    /// <summary>
    /// Can be called repeatedly: action and id are null after the first call, and detaching the
    /// buttons again does nothing.
    /// </summary>
    public void CloseInput()
    {
        if (exit != null)
            exit.Performed -= OnExitPerformed;
        exit = null;
        if (!string.IsNullOrEmpty(inputGroupId))
            input?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        WireButtons(false);
    }

    private void OnExitPerformed(InputActionContext context) => AskAbandon();
}
