namespace FootbalSystem.MatchEngine;

/// <summary>
/// Turns a plan into the two ordered action lists of a match: the planned events at their minutes, position actions
/// in the gaps between them, a narrated share marked important, and every action given its definition.
/// Every planned event is placed, whatever its minute: a minute the first half did not reach is played early in the
/// second half, and minutes past the second half's last step are played in stoppage time.
/// </summary>
public sealed class MatchActionGenerator
{
    /// <summary>The longest match the generator plans; longer lengths are cut to it.</summary>
    public const float MaxLength = 240f;

    /// <summary>The least gap between two generated actions, whatever the plan says.</summary>
    public const float MinGap = 0.1f;

    private const int MaxRandomFillDraws = 64;

    private float length;
    private float gapMin;
    private float gapMax;

    public List<MatchAction> FirstHalfActions { get; private set; } = [];

    public List<MatchAction> SecondHalfActions { get; private set; } = [];

    public List<MatchAction> ScriptedActions { get; private set; } = [];

    public TeamSide KickOffSide { get; private set; }

    public List<MatchActionDefinition> UsedScenarios { get; } = [];

    public int ScriptedIndex { get; private set; }

    public int ScriptedCount { get; private set; }

    public void Generate(MatchSimulation simulation, MatchSetup setup)
    {
        var plan = setup.Plan ?? new MatchPlan();
        length = float.IsFinite(plan.Length) ? Math.Clamp(plan.Length, 0f, MaxLength) : 90f;
        gapMin = float.IsFinite(plan.GapRange.X) ? Math.Max(plan.GapRange.X, MinGap) : 1f;
        gapMax = float.IsFinite(plan.GapRange.Y) ? Math.Max(plan.GapRange.Y, gapMin) : Math.Max(3f, gapMin);
        UsedScenarios.Clear();
        BuildScriptedActions(simulation.Context, plan);
        FirstHalfActions = GenerateHalf(simulation, MatchHalf.FirstHalf);
        SecondHalfActions = GenerateHalf(simulation, MatchHalf.SecondHalf);
        MarkImportantActions(plan);
        ResolveDefinitions(simulation, FirstHalfActions);
        ResolveDefinitions(simulation, SecondHalfActions);
    }

    public MatchAction GetAction(int index, MatchHalf half) => ListOf(half)[index];

    public bool HasAction(int index, MatchHalf half) => index >= 0 && index < ListOf(half).Count;

    public float GetActionMinute(int index, MatchHalf half) => ListOf(half)[index].Minute;

    public MatchAction? PickRandomAction()
    {
        var list = GlobalRandom.Value <= 0.5f ? FirstHalfActions : SecondHalfActions;
        return list.Count == 0 ? null : list[GlobalRandom.Range(0, list.Count)];
    }

    public static bool RandomBool(float trueBias) => trueBias >= GlobalRandom.Value;

    public void Clear()
    {
        FirstHalfActions = [];
        SecondHalfActions = [];
        ScriptedActions = [];
        UsedScenarios.Clear();
    }

    private List<MatchAction> ListOf(MatchHalf half) => half == MatchHalf.FirstHalf ? FirstHalfActions : SecondHalfActions;

    private void BuildScriptedActions(MatchContext context, MatchPlan plan)
    {
        ScriptedCount = 0;
        var player = context.PlayerSide;
        var opponent = context.OpponentSide;
        var scripted = new List<MatchAction>();
        foreach (var marker in plan.Markers ?? [])
        {
            if (marker is null)
                continue;
            scripted.Add(new MatchAction
            {
                Important = true,
                Side = player,
                Kind = MatchActionKind.Scenario,
                Attack = AttackKind.GoalAttemp,
                Zone = MatchContext.GetAttackZone(player),
                Minute = marker.Minute,
                Difficulty = marker.Difficulty,
                ScenarioId = marker.ScenarioId ?? "",
                CarriesGoal = marker.CarriesGoal && marker.Difficulty != ScenarioDifficulty.None,
            });
            ScriptedCount++;
        }

        foreach (float minute in plan.PlayerGoalMinutes ?? [])
        {
            scripted.Add(PlannedGoal(player, minute));
            ScriptedCount++;
        }

        foreach (float minute in plan.OpponentGoalMinutes ?? [])
            scripted.Add(PlannedGoal(opponent, minute));

        // Stable: equal minutes keep the order markers, player goals, opponent goals.
        ScriptedActions = [.. scripted.OrderBy(a => float.IsNaN(a.Minute) ? float.MaxValue : a.Minute)];
        ScriptedCount++;
    }

    private static MatchAction PlannedGoal(TeamSide side, float minute) => new()
    {
        Important = true,
        Side = side,
        Kind = MatchActionKind.Position,
        Attack = AttackKind.GoalAttemp,
        Zone = MatchContext.GetAttackZone(side),
        Success = true,
        PlannedGoal = true,
        Minute = minute,
    };

    private List<MatchAction> GenerateHalf(MatchSimulation simulation, MatchHalf half)
    {
        var list = new List<MatchAction>();
        if (half == MatchHalf.FirstHalf)
            ScriptedIndex = 0;
        float t = half == MatchHalf.FirstHalf ? 1f : 46f;
        AddKickOff(half, list, t);
        float end = half == MatchHalf.FirstHalf ? length * 0.5f : length;
        while (t < end)
        {
            if (ScriptedIndex < ScriptedActions.Count && !(ScriptedActions[ScriptedIndex].Minute > t + gapMax))
            {
                t = PlacePlanned(list, t);
                continue;
            }

            float gap = GlobalRandom.Range(gapMin, gapMax);
            var action = simulation.Strategy.NextAction(simulation, list[^1]);
            t += gap;
            action.Minute = t;
            list.Add(action);
        }

        // Planned minutes past the last step are played in stoppage time, in order.
        while (half == MatchHalf.SecondHalf && ScriptedIndex < ScriptedActions.Count)
            t = PlacePlanned(list, t);

        MatchLog.Info($"In {half} {list.Count - 1} action generated!");
        return list;
    }

    // A planned minute behind t (one the first half did not reach) is played at t.
    private float PlacePlanned(List<MatchAction> list, float t)
    {
        var planned = ScriptedActions[ScriptedIndex++];
        if (!(planned.Minute >= t))
            planned.Minute = t;
        list.Add(planned);
        return planned.Minute;
    }

    private void AddKickOff(MatchHalf half, List<MatchAction> list, float t)
    {
        float r = GlobalRandom.Value;
        TeamSide side;
        if (half == MatchHalf.FirstHalf)
        {
            side = r > 0.5f ? TeamSide.Away : TeamSide.Home;
            KickOffSide = side;
        }
        else
        {
            side = MatchStats.GetOppositeSide(KickOffSide);
        }

        list.Add(new MatchAction
        {
            Kind = MatchActionKind.Position,
            Attack = AttackKind.Offensive,
            Zone = FieldZone.Midfied,
            Side = side,
            Minute = t,
            Success = GlobalRandom.Value <= 0.5f,
        });
    }

    private void MarkImportantActions(MatchPlan plan)
    {
        int eventCount = Math.Max(1, plan.EventCount);
        int count = eventCount - ScriptedCount;
        float spacing = length / eventCount;
        float low = Math.Max(0f, spacing - 1f), high = spacing + 1f;
        float mark = GlobalRandom.Range(low, high);
        WalkImportant(FirstHalfActions, ref count, ref mark, low, high);
        WalkImportant(SecondHalfActions, ref count, ref mark, low, high);
        while (count > 0 && MarkRandom())
            count--;
    }

    private static void WalkImportant(List<MatchAction> actions, ref int count, ref float mark, float low, float high)
    {
        foreach (var action in actions)
        {
            if (count < 0)
                return;
            if (action.Important || action.Minute < mark)
                continue;
            action.Important = true;
            mark += GlobalRandom.Range(low, high);
            count--;
        }
    }

    // A few random draws, then the first action left; false when every action is narrated already.
    private bool MarkRandom()
    {
        for (int i = 0; i < MaxRandomFillDraws; i++)
        {
            if (PickRandomAction() is { Important: false } action)
            {
                action.Important = true;
                return true;
            }
        }

        var left = FirstHalfActions.Find(a => !a.Important) ?? SecondHalfActions.Find(a => !a.Important);
        if (left is null)
            return false;
        left.Important = true;
        return true;
    }

    private void ResolveDefinitions(MatchSimulation simulation, List<MatchAction> list)
    {
        foreach (var action in list)
        {
            bool missing = action.Kind == MatchActionKind.Scenario ? action.Definition is null : action.Position is null;
            if (missing)
                simulation.Resolver.Resolve(simulation, action, UsedScenarios);
            if (action.Kind == MatchActionKind.Scenario && action.Definition is null)
            {
                // No scenario definition is available for this moment: it is played as a chance that does not come
                // off, or as the planned goal it carries.
                MatchLog.Warning($"The moment at minute {action.Minute:0.#} has no scenario definition; it is played as a position action.");
                action.Kind = MatchActionKind.Position;
                action.Success = action.CarriesGoal;
                action.PlannedGoal = action.CarriesGoal;
                simulation.Resolver.Resolve(simulation, action, UsedScenarios);
            }
            else if (action is { Kind: MatchActionKind.Scenario, CarriesGoal: true, Position: null })
            {
                // Its goal is scored as the plan's if the player sits on the bench when the moment comes.
                action.Position = simulation.Resolver.PositionPicker.Pick(simulation, action);
            }
        }
    }
}
