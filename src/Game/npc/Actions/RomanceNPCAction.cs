using AchievementSystem;
using Managers;
using Newtonsoft.Json;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>
/// A group whose sub-menu is wrapped by two graphs: the intro plays, then the sub-menu opens and the action completes;
/// leaving the sub-menu plays the outro, which ends with the main menu. An empty or broken graph is skipped.
/// </summary>
public sealed class RomanceNPCAction : NPCActionGroup
{
    public const string ActionVariable = "Romance Npc Action";

    /// <summary>The platform item granted on a completed flirt.</summary>
    public const int PlatformItem = 100;

    public string introGraph = "";
    public string outroGraph = "";

    /// <summary>The variables the intro graph starts with (a bound copy shares the template's).</summary>
    public NpcBlackboard introBlackboard = new();

    /// <summary>The variables the outro graph starts with, after the ones handed over.</summary>
    public NpcBlackboard outroBlackboard = new();

    [JsonIgnore]
    public Guid runnerGuid;

    // Handed over by the graph that runs before the outro; a null entry is a variable that graph did not have.
    private List<Variable?> outroVariables = [];

    /// <summary>The variables the outro graph receives after the NPC and this action.</summary>
    [JsonIgnore]
    public IReadOnlyList<Variable?> OutroVariables => outroVariables;

    /// <summary>Replaces the variables the outro receives with a copy of <paramref name="variablesValue"/>.</summary>
    public void SetOutroVariables(IEnumerable<Variable?> variablesValue)
    {
        ArgumentNullException.ThrowIfNull(variablesValue);
        outroVariables = [.. variablesValue];
    }

    protected override void OnBound(NPCInteractionActionBase template)
    {
        base.OnBound(template);
        outroVariables = []; // a bound copy starts without the template's
    }

    protected override void OnStart()
    {
        SetExitAvailable(false);
        RunIntroGraph();
    }

    protected override void OnFinish()
    {
        base.OnFinish();
        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.FirstFlirt, 1);
        PlatformServices.GrantItem(PlatformItem).Forget("granting the flirt's platform item");
    }

    protected override void OnSubMenuExit() => RunOutroGraph();

    private void RunIntroGraph()
    {
        Controller?.HideMenu();
        if (string.IsNullOrWhiteSpace(introGraph))
            OnIntroFinished(true);
        else
            runnerGuid = RunGraph(introGraph, OnIntroFinished, introBlackboard.Variables);
    }

    private void OnIntroFinished(bool success)
    {
        OpenSubMenu();
        Complete();
    }

    private void RunOutroGraph()
    {
        if (string.IsNullOrWhiteSpace(outroGraph))
            Controller?.OpenDefaultActionMenu();
        else
            runnerGuid = RunGraph(outroGraph, _ => Controller?.OpenDefaultActionMenu(), [.. outroVariables.OfType<Variable>(), .. outroBlackboard.Variables]);
    }

    private Guid RunGraph(string path, Action<bool> finished, IEnumerable<Variable> extra)
    {
        Variable[] variables = [NpcActionGraph.Of(NpcActionGraph.NpcControllerVariable, Controller?.Npc), NpcActionGraph.Of(ActionVariable, this), .. extra];
        var guid = NpcActionGraph.Run(path, variables, finished);
        // A graph that cannot run must not leave the player in front of a hidden menu.
        if (guid == Guid.Empty)
            finished(false);
        return guid;
    }
}
