/*
 * Mirrors the effect manager's active effects as a column of pooled rows with a toggle label
 * beneath. Changes to the list go through Rebuild, which returns the current rows to the pool,
 * takes and binds one for each effect that is not hidden, then has Arrange set positions and the
 * label. Initialize has to find the manager and the shortcut action before Show, because Listen
 * subscribes only to what has been found by then. The panel listens only between Show and Hide, so
 * Show rebuilds first to catch up on what it missed.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using UI.Input;

namespace UI.Hud;

/// <summary>
/// Lists the player's active effects while the player is in the world, newest first, one pooled <see cref="EffectView"/>
/// a row. Collapsed it shows only the newest row; the label after the rows toggles between the two.
/// </summary>
public sealed class EffectsHud : ActivatedPanel
{
    public const float RowHeight = 96f;

    /// <summary>Builds an inactive row under the given parent.</summary>
    public Func<SceneObject, EffectView>? rowTemplate;
    public SceneObject? rowParent;
    public UIButton? toggleLabel;

    private readonly List<EffectView> rows = [];
    private readonly Stack<EffectView> rowPool = [];
    /// <summary>
    /// Null until Initialize finds it; Rebuild then treats the effects as an empty list.
    /// </summary>
    private EffectManager? manager;
    private InputAction? toggleAction;
    private bool expanded = true;
    /// <summary>
    /// Whether Listen's handlers are attached now; it keeps attaching and detaching strictly
    /// paired.
    /// </summary>
    private bool listening;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => UIIds.EffectsHud;

    public IReadOnlyList<EffectView> Rows => rows;

    public bool IsExpanded => expanded;

    public override void Initialize()
    {
        // Detaches from the old manager and action before the fields are overwritten; afterwards
        // they could no longer be reached to unsubscribe.
        Listen(false);
        toggleAction = ServiceLocator.Get<IInputManager>()?.FindAction("Shortcuts", "Effect");
        manager = ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager;
        if (toggleLabel != null)
        {
            // Removing first keeps one handler when Initialize runs again; two would toggle twice
            // per click and appear to do nothing.
            toggleLabel.Clicked -= ToggleExpanded;
            toggleLabel.Clicked += ToggleExpanded;
        }

        ServiceLocator.Get<IUIManager>()?.RegisterUI(this, SceneObject.Scene.Name, destroyWhenUnregistered: false, hideOnRegister: false);
    }

    public override void Show()
    {
        Rebuild();
        base.Show();
        Listen(true);
    }

    public override void Hide()
    {
        RaiseHidden();
        SceneObject.SetActive(false);
        Listen(false);
    }

    public override void Dispose()
    {
        Listen(false);
        base.Dispose();
    }

    public void Rebuild()
    {
        // Released from last to first, so the pool hands the top row back first and each object
        // tends to keep its place: rows A, B, C are pushed C, B, A and popped A, B, C.
        for (int i = rows.Count - 1; i >= 0; i--)
            Release(rows[i]);
        rows.Clear();
        var effects = manager?.ActiveEffects ?? [];
        // Read from the end to put the newest on top: effects a, b (hidden), c give the rows c, a.
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            // The hidden test comes first, so that no row is taken for an effect that will not be
            // listed.
            if (effects[i].hiddenInHud || Take() is not { } row)
                continue;
            row.Bind(effects[i]);
            // Take has already added this row, so a count above 1 means it is not the top one.
            if (rows.Count > 1 && !expanded)
                row.SceneObject.SetActive(false);
        }

        Arrange();
        // Raised after Arrange, so a handler reading Rows sees the finished list.
        ServiceLocator.Get<SignalBusService>()?.Raise(new StatusEffectListChangedSignal(this));
    }

    public void ToggleExpanded()
    {
        expanded = !expanded;
        // Starts at 1 because the newest row stays visible in both states.
        for (int i = 1; i < rows.Count; i++)
            rows[i].SceneObject.SetActive(expanded);
        Arrange();
    }

    /// <summary>
    /// LanguageChanged is a static event and would otherwise keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Listen(false);

    private void Listen(bool on)
    {
        // A repeated call does nothing, so Hide, Dispose and OnDestroy may each detach in any
        // order.
        if (on == listening)
            return;
        listening = on;
        if (on)
        {
            if (manager != null)
                manager.EffectsChanged += Rebuild;
            if (toggleAction != null)
                toggleAction.Performed += OnToggleAction;
            Localization.LanguageChanged += RefreshLabel;
        }
        else
        {
            if (manager != null)
                manager.EffectsChanged -= Rebuild;
            if (toggleAction != null)
                toggleAction.Performed -= OnToggleAction;
            Localization.LanguageChanged -= RefreshLabel;
        }
    }

    private void OnToggleAction(InputActionContext context) => ToggleExpanded();

    private EffectView? Take()
    {
        var parent = rowParent ?? SceneObject;
        var row = rowPool.Count > 0 ? rowPool.Pop() : rowTemplate?.Invoke(parent);
        if (row is null)
            return null;
        // A pooled row still has its old place among the siblings; moving it last makes sibling
        // order match list order.
        row.SceneObject.Transform.SetAsLastSibling();
        row.SceneObject.SetActive(true);
        rows.Add(row);
        return row;
    }

    private void Release(EffectView row)
    {
        row.SceneObject.SetActive(false);
        rowPool.Push(row);
    }

    // Rows stack down from the top; the label goes after the last one shown.
    private void Arrange()
    {
        float y = 0f;
        foreach (var row in rows)
        {
            // Collapsed rows take up no height. With three rows expanded the centres are 48, 144
            // and 240 and the label lands at 312; collapsed, they are 48 and 120.
            if (!row.SceneObject.ActiveSelf)
                continue;
            row.SceneObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, y + (RowHeight / 2)), new Vector2(520, RowHeight - 8));
            y += RowHeight;
        }

        if (toggleLabel != null)
        {
            toggleLabel.SceneObject.Transform.SetAsLastSibling();
            toggleLabel.SceneObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, y + 24), new Vector2(520, 44));
            // Counts the collapsed rows too, so the label stays available to expand them again.
            toggleLabel.SceneObject.SetActive(rows.Count > 1);
        }

        RefreshLabel();
    }

    private void RefreshLabel()
    {
        if (toggleLabel?.SceneObject.GetComponentInChildren<UIText>() is { } text)
            text.Text = Localization.Translate(expanded ? HudTexts.EffectsHideAll : HudTexts.EffectsSeeAll);
    }

    /// <summary>The look of a row: a round icon, the title, the time left beside it and the description below.</summary>
    public static EffectView BuildRow(SceneObject parent)
    {
        var row = UIBuild.Panel(parent, "EffectRow", UIPalette.Panel, roundness: 0.2f);
        var view = row.AddComponent(new EffectView());
        UIBuild.Panel(row, "Icon", Colour.White, out var icon).Rect().Place(new Vector2(0f, 0.5f), new Vector2(46, 0), new Vector2(64, 64));
        view.icon = icon;
        view.titleText = UIBuild.Label(row, "Title", "", 26, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(250, 24), new Vector2(300, 34));
        view.remainingText = UIBuild.Label(row, "Remaining", "", 24, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-70, 24), new Vector2(120, 34));
        view.descriptionText = UIBuild.Label(row, "Description", "", 20, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(290, 62), new Vector2(400, 40));
        // Starts inactive because Take activates a row when it is put to use.
        row.SetActive(false);
        return view;
    }
}
