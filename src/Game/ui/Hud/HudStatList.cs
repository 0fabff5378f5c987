using Managers;
using UI.Input;

namespace UI.Hud;

/// <summary>
/// A pull-out list of chosen stats, one <see cref="HudStatRow"/> each. Changes made while it is closed pulse once when
/// it opens; opening one list closes any other.
/// </summary>
public sealed class HudStatList : Component
{
    /// <summary>The input action, by name among the game's actions, that toggles the list; none is no error.</summary>
    public string toggleAction = "";

    /// <summary>The stats to list, in order; each must be one the registry holds.</summary>
    public SerializableType[] statTypes = [];

    public SceneObject? rowParent;

    /// <summary>Builds one row under the given parent.</summary>
    public Func<SceneObject, HudStatRow>? rowTemplate;

    public readonly List<HudStatRow> rows = [];

    private InputAction? action;
    private SignalBusService? signals;
    private bool isOpen;

    public bool IsOpen => isOpen;

    public void Build()
    {
        var parent = rowParent ?? SceneObject;
        foreach (var type in statTypes)
        {
            if (rowTemplate?.Invoke(parent) is not { } row)
                continue;
            if (type.Type != null)
                row.SetStat(type.Type);
            rows.Add(row);
        }

        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<HudStatListOpenedSignal>(OnListOpened);
        action = ServiceLocator.Get<IInputManager>()?.Actions?.asset.ActionMaps.SelectMany(m => m.Actions).FirstOrDefault(a => a.Name == toggleAction);
        if (action != null)
            action.Started += OnToggleAction;
    }

    public void Toggle()
    {
        if (isOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        isOpen = true;
        rowParent?.SetActive(true);
        foreach (var row in rows)
            row.ShowRow();
        signals?.Raise(new HudStatListOpenedSignal(this));
    }

    public void Close()
    {
        isOpen = false;
        rowParent?.SetActive(false);
        foreach (var row in rows)
            row.HideRow();
    }

    public void Refresh()
    {
        for (int i = 0; i < rows.Count && i < statTypes.Length; i++)
        {
            if (statTypes[i].Type is { } type)
                rows[i].SetStat(type);
        }
    }

    protected override void OnDestroy()
    {
        signals?.UnsubscribeFrom<HudStatListOpenedSignal>(OnListOpened);
        if (action != null)
            action.Started -= OnToggleAction;
    }

    private void OnToggleAction(InputActionContext context) => Toggle();

    private void OnListOpened(ref HudStatListOpenedSignal signal)
    {
        if (signal.list != this)
            Close();
    }

    /// <summary>The look of a row: name, value and a thin fill under them; rows stack by the order they are built in.</summary>
    public static HudStatRow BuildRow(SceneObject parent)
    {
        const float height = 40f;
        int index = parent.Transform.Children.Count;
        var obj = new SceneObject("StatRow", parent.Transform);
        obj.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, height * (index + 0.5f)), new Vector2(300, height));
        var row = obj.AddComponent(new HudStatRow());
        UIBuild.Panel(obj, "Icon", Colour.White, out var icon).Rect().Place(new Vector2(0f, 0.4f), new Vector2(18, 0), new Vector2(26, 26));
        row.icon = obj.AddComponent(new PlayerSystem.StatSystem.StatIcon { image = icon });
        row.nameLabel = UIBuild.Label(obj, "Name", "", 22, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.4f), new Vector2(127, 0), new Vector2(170, 28));
        row.valueLabel = UIBuild.Label(obj, "Value", "", 22, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0.4f), new Vector2(-50, 0), new Vector2(90, 28));
        row.fillRoot = UIBuild.Panel(obj, "FillRoot", UIPalette.Panel, roundness: 1f);
        row.fillRoot.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -4), new Vector2(290, 6));
        UIBuild.Panel(row.fillRoot, "Fill", Colour.White, out var fill, roundness: 1f).Rect().Stretch();
        fill.FillMethod = FillMethod.Horizontal;
        row.fillImage = fill;
        return row;
    }
}
