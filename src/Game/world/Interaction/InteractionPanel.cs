using Managers;
using TimeSystem;
using UI.Input;

namespace WorldInteractionSystem;

/// <summary>
/// The scene's one panel for a running interaction: the options of a state graph node, page by page, with back,
/// next-page and exit keys, or only the exit key for a scripted action. Every open pushes "InteractionPanelGroup"
/// and every <see cref="HideOptions"/> pops it.
/// </summary>
public sealed class InteractionPanel : Component
{
    public InteractionOptionButton[] optionButtons = [];
    public int pageSize = 4;
    public InteractionOptionButton? nextPageButton;
    public InteractionOptionButton? previousPageButton;
    public InteractionOptionButton? backButton;
    public InteractionOptionButton? exitButton;
    public bool isOpen;
    public int page;
    public InteractionOnObjs[]? nodes;
    public InteractionStateGraph? currentNode;
    public IInteractionAction? currentAction;
    public string? inputCommandId;
    public PromptAnchor hintAnchor = PromptAnchor.CenterLeft;

    /// <summary>The card over the options that shows the node's summary; hidden when it has none.</summary>
    public UIText? summaryText;
    public readonly Dictionary<string, bool> actionAvailable = new()
    {
        ["Interact_1"] = true,
        ["Interact_2"] = true,
        ["Interact_3"] = true,
        ["Interact_4"] = true,
        ["NextPage"] = true,
        ["PreviousMenu"] = true,
        ["Exit"] = true,
    };

    private static InteractionPanel? instance;
    private static bool missingTold;
    private long openedFrame = -1;
    private string shownExitMessage = "";
    private string shownPreviousMessage = "";
    private string[] shownDetails = [];
    private string shownSummary = "";
    private DateTime? detailsTime;
    private ITimeManager? clock;

    static InteractionPanel() => ProcessStatics.OnReset(() =>
    {
        instance = null;
        missingTold = false;
    });

    // The option buttons give the page size where a scene has them; the key-hint display shows the options either way.
    private int PageSize => optionButtons.Length > 0 ? optionButtons.Length : Math.Max(1, pageSize);

    private static readonly string[] interactActions = ["Interact_1", "Interact_2", "Interact_3", "Interact_4"];

    /// <summary>Every hint of the group off: pushed while an action runs without options, so the table's defaults stay hidden.</summary>
    public static Dictionary<string, List<InputActionOverride>> NoHints() => new()
    {
        ["Player"] = [.. interactActions.Select(a => new InputActionOverride(a, false, PromptAnchor.Bottom, false, "", false))],
        ["UI"] =
        [
            new InputActionOverride("NextPage", false, PromptAnchor.Bottom, false, "", false),
            new InputActionOverride("PreviousMenu", false, PromptAnchor.BottomLeft, false, "", false),
            new InputActionOverride("Exit", false, PromptAnchor.Bottom, false, "", false),
        ],
    };

    /// <summary>The scene's panel; null (logged) in a scene without one, and then callers show nothing.</summary>
    public static InteractionPanel? GetInstance()
    {
        if (instance is { IsDestroyed: false })
            return instance;
        // Worlds without a panel (the map, the stadium) are asked often: it is said once a run.
        if (!missingTold)
        {
            missingTold = true;
            Engine.Diagnostics.Log.Warning($"[{WorkerResolver.LogChannel}] No interaction panel in this scene.");
        }

        return null;
    }

    protected override void Awake()
    {
        instance = this;
        clock = ServiceLocator.Get<ITimeManager>();
    }

    protected override void Start() => HideAllButtons();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        PopGroup();
    }

    public void ShowOptions(InteractionOnObjs[] nodes, InteractionStateGraph? currNode, string exitMessage, string previousMessage, bool restartPage)
    {
        HideOptions();
        this.nodes = nodes ?? [];
        currentNode = currNode;
        currentAction = null;
        if (restartPage)
            page = 0;
        shownExitMessage = exitMessage;
        shownPreviousMessage = previousMessage;
        shownDetails = PageDetails();
        ShowSummary(currNode?.summary?.Invoke() ?? "");
        detailsTime = clock?.GetCurrentTime();
        var hints = NoHints();
        if (this.nodes.Length > PageSize)
        {
            Hint(hints, "UI", new InputActionOverride("NextPage", true, hintAnchor, false, "", false));
            nextPageButton?.Setup("NextPage", InteractionTexts.NextPage, false, false);
        }

        if (currNode is { noBack: false } && currNode.HasParent())
        {
            Hint(hints, "UI", new InputActionOverride("PreviousMenu", true, PromptAnchor.BottomLeft, previousMessage.Length > 0, previousMessage, false));
            backButton?.Setup("PreviousMenu", previousMessage.Length > 0 ? previousMessage : InteractionTexts.Back, false, false);
        }

        Hint(hints, "UI", new InputActionOverride("Exit", true, PromptAnchor.Bottom, exitMessage.Length > 0, exitMessage, false));
        exitButton?.Setup("Exit", exitMessage.Length > 0 ? exitMessage : InteractionTexts.Exit, false, false);
        for (int i = 0; i < Math.Min(PageSize, interactActions.Length); i++)
        {
            int k = i + (PageSize * page);
            if (k >= this.nodes.Length)
                continue;
            Hint(hints, "Player", new InputActionOverride(interactActions[i], true, hintAnchor, true, this.nodes[k].name, false) { detail = shownDetails[i] });
            if (i < optionButtons.Length)
                optionButtons[i].Setup(interactActions[i], this.nodes[k].name, false, false);
        }

        Open(hints);
        if (currNode != null)
            currNode.optionsOpen = true;
    }

    public void ShowForInteraction(IInteractionAction currInteraction)
    {
        HideOptions();
        nodes = null;
        currentNode = null;
        currentAction = currInteraction;
        exitButton?.Setup("Exit", InteractionTexts.Exit, false, false);
        var hints = NoHints();
        Hint(hints, "UI", new InputActionOverride("Exit", true, PromptAnchor.Bottom, false, "", false));
        Open(hints);
    }

    public void HideOptions()
    {
        HideAllButtons();
        ShowSummary("");
        PopGroup();
    }

    public void Hide()
    {
        HideOptions();
        isOpen = false;
    }

    public void ResetAndHide()
    {
        foreach (var button in AllButtons())
            button.RefreshKey();
        Hide();
    }

    public void SetActionAvailable(string actionName, bool isAvailable)
    {
        if (actionAvailable.ContainsKey(actionName))
            actionAvailable[actionName] = isAvailable;
    }

    public void NextPage()
    {
        if (nodes is null || nodes.Length <= 4)
            return;
        page = PageSize * (page + 1) < nodes.Length ? page + 1 : 0;
        ShowOptions(nodes, currentNode, "", "", false);
        if (PageSize * (page + 1) >= nodes.Length)
            nextPageButton?.Hide();
        previousPageButton?.Show();
    }

    public void PreviousPage()
    {
        if (nodes is null || nodes.Length <= 4 || page <= 0)
            return;
        page--;
        nextPageButton?.Show();
        if (page == 0)
            previousPageButton?.Hide();
        else
            previousPageButton?.Show();
    }

    public void GoBack()
    {
        if (currentNode is null || !currentNode.HasParent())
            return;
        var node = currentNode;
        HideOptions();
        isOpen = false;
        node.GoBack();
    }

    public void ChooseOption(int ind)
    {
        if (nodes is null || currentNode is null)
            return;
        int k = ind + (page * PageSize);
        if (k >= nodes.Length)
            return;
        var node = currentNode;
        int available = k;
        HideOptions();
        isOpen = false;
        node.RunOption(available);
    }

    public void ExitCurrent()
    {
        var node = currentNode;
        var action = currentAction;
        HideOptions();
        isOpen = false;
        if (node != null)
            node.Exit();
        else
            action?.Exit();
    }

    protected override void Update()
    {
        if (isOpen)
            RefreshDetails();
        // The key that opened the panel is still down this frame; it must not also choose from it.
        if (!isOpen || Time.FrameCount <= openedFrame || ServiceLocator.Get<IInputManager>()?.Actions is not { } actions)
            return;
        InputAction[] interact = [actions.Player.Interact_1, actions.Player.Interact_2, actions.Player.Interact_3, actions.Player.Interact_4];
        for (int i = 0; i < Math.Min(interact.Length, PageSize); i++)
        {
            if (interact[i].WasPressedThisFrame() && actionAvailable[interact[i].Name])
            {
                ChooseOption(i);
                return;
            }
        }

        if (actions.UI.NextPage.WasPressedThisFrame() && actionAvailable["NextPage"])
            NextPage();
        else if (actions.UI.PreviousMenu.WasPressedThisFrame() && actionAvailable["PreviousMenu"] && currentNode is { noBack: false })
            GoBack();
        else if (actions.UI.Exit.WasPressedThisFrame() && actionAvailable["Exit"])
            ExitCurrent();
    }

    // The details of the options on the page shown, in the order of the interact keys; empty where an option has none.
    private string[] PageDetails()
    {
        var details = new string[Math.Min(PageSize, interactActions.Length)];
        for (int i = 0; i < details.Length; i++)
        {
            int k = i + (PageSize * page);
            details[i] = nodes is not null && k < nodes.Length ? nodes[k].detail?.Invoke() ?? "" : "";
        }

        return details;
    }

    // A detail follows the game clock while the options stand (a rest's energy changes with every game minute): at each
    // tick the details are asked again, the hints shown anew when one reads differently, and the keys go on answering
    // in the same frame.
    private void RefreshDetails()
    {
        var now = clock?.GetCurrentTime();
        if (nodes is null || currentNode is null || now == detailsTime || (!Array.Exists(nodes, n => n.detail != null) && currentNode.summary is null))
            return;
        detailsTime = now;
        if (PageDetails().SequenceEqual(shownDetails) && (currentNode.summary?.Invoke() ?? "") == shownSummary)
            return;
        long opened = openedFrame;
        ShowOptions(nodes, currentNode, shownExitMessage, shownPreviousMessage, false);
        openedFrame = opened;
    }

    private void ShowSummary(string text)
    {
        shownSummary = text;
        if (summaryText is null)
            return;
        summaryText.Text = text;
        summaryText.Transform.Parent?.SceneObject.SetActive(text.Length > 0);
    }

    // Replaces the hint of the same action in the map's list.
    private static void Hint(Dictionary<string, List<InputActionOverride>> hints, string map, InputActionOverride hint)
    {
        var list = hints[map];
        list.RemoveAll(h => h.actionName == hint.actionName);
        list.Add(hint);
    }

    private void Open(Dictionary<string, List<InputActionOverride>> hints)
    {
        inputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.InteractionPanelGroup, hints);
        isOpen = true;
        openedFrame = Time.FrameCount;
    }

    private void PopGroup()
    {
        var command = inputCommandId;
        inputCommandId = null;
        if (command != null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(command);
    }

    private void HideAllButtons()
    {
        foreach (var button in AllButtons())
            button.Hide();
    }

    private IEnumerable<InteractionOptionButton> AllButtons()
    {
        foreach (var button in optionButtons)
            yield return button;
        foreach (var button in new[] { nextPageButton, previousPageButton, backButton, exitButton })
        {
            if (button != null)
                yield return button;
        }
    }
}
