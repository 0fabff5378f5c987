using Managers;
using UI.Input;

namespace UI.KeyBindings;

/// <summary>
/// The key-binding hints of the world: the actions of the active input group, each with its key for the device in use
/// and its name, at the screen position its prompt setting names. While shown it follows every change of the
/// input-group stack, keeping the rows that are still right, and every change of device.
/// </summary>
public sealed class KeyBindingPanel : ActivatedPanel
{
    private readonly Dictionary<string, Dictionary<InputActionOverride, KeyBindingRow>> shownRows = new(StringComparer.Ordinal);
    private readonly Stack<KeyBindingRow> pool = new();
    private IInputManager? input;
    private bool following;
    private InputDeviceKind shownDevice;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => UIIds.KeyBindingPanel;

    /// <summary>The resource path of the row template.</summary>
    public string RowTemplate { get; set; } = KeyBindingTemplates.RowPath;

    /// <summary>The object the rows of each screen position are laid out under.</summary>
    public Dictionary<PromptAnchor, Transform> PlacementParents { get; } = [];

    /// <summary>The rows shown now, by map name and by the prompt setting each stands for.</summary>
    public IReadOnlyDictionary<string, Dictionary<InputActionOverride, KeyBindingRow>> ShownRows => shownRows;

    public override void Initialize() => input = ServiceLocator.Get<IInputManager>();

    public override void Show()
    {
        base.Show();
        Rebuild();
        Follow(true);
    }

    public override void Hide()
    {
        base.Hide();
        Follow(false);
    }

    // Unregistering leaves the object to the UI parent, which is destroyed at the end of the run.
    public override void Dispose()
    {
    }

    /// <summary>Brings the rows in line with the active group's prompt settings.</summary>
    public void Rebuild()
    {
        FollowDevice();
        var active = input?.GetActiveOverrides() ?? [];
        RemoveStaleRows(active);
        AddMissingRows(active);
    }

    // The device is read every frame: plugging a gamepad in changes what is in use without any action being performed.
    protected override void Update() => FollowDevice();

    protected override void OnDestroy() => Follow(false);

    private void FollowDevice()
    {
        var device = DeviceInUse();
        if (device == shownDevice)
            return;
        shownDevice = device;
        ShowKeyCaps();
    }

    // The caps of word-named keys are in the game's language.
    private void ShowKeyCaps()
    {
        foreach (var (map, rows) in shownRows)
        {
            foreach (var (entry, row) in rows)
                row.SetKeyCap(KeyCap(map, entry.actionName));
        }
    }

    private void Follow(bool on)
    {
        if (input is null || on == following)
            return;
        following = on;
        if (on)
        {
            input.GroupsChanged += Rebuild;
            Localization.LanguageChanged += ShowKeyCaps;
        }
        else
        {
            input.GroupsChanged -= Rebuild;
            Localization.LanguageChanged -= ShowKeyCaps;
        }
    }

    // A row stays while the group holds a setting of its action that shows the same; the row is then filed under that
    // setting, so that a group whose settings are other objects with the same content does not get the hint twice.
    // Its key is read again, as a rebinding changes keys without changing the group.
    private void RemoveStaleRows(Dictionary<string, List<InputActionOverride>> active)
    {
        foreach (var (map, rows) in shownRows)
        {
            var settings = active.GetValueOrDefault(map);
            foreach (var (entry, row) in rows.ToList())
            {
                var same = settings?.FirstOrDefault(o => o.actionName == entry.actionName);
                rows.Remove(entry);
                if (same != null && ShowsTheSame(same, entry) && !rows.ContainsKey(same))
                {
                    rows[same] = row;
                    row.SetKeyCap(KeyCap(map, same.actionName));
                }
                else
                    Release(row);
            }
        }
    }

    private void AddMissingRows(Dictionary<string, List<InputActionOverride>> active)
    {
        foreach (var (map, settings) in active)
        {
            if (!shownRows.TryGetValue(map, out var rows))
                shownRows[map] = rows = new Dictionary<InputActionOverride, KeyBindingRow>(ReferenceEqualityComparer.Instance);
            foreach (var setting in settings)
            {
                if (rows.TryGetValue(setting, out var kept))
                {
                    // Rows stand in the order the group lists its settings, also when one of them was replaced.
                    kept.Transform.SetAsLastSibling();
                    continue;
                }

                if (Spawn(setting.anchor) is not { } row)
                    continue;
                row.SetRow(KeyCap(map, setting.actionName), setting.actionName, setting.useDisplayName ? setting.displayName : null, setting.isLocked, setting.detail);
                rows[setting] = row;
            }
        }
    }

    private static bool ShowsTheSame(InputActionOverride a, InputActionOverride b) =>
        a.anchor == b.anchor && a.isEnabled && a.useDisplayName == b.useDisplayName && a.displayName == b.displayName && a.isLocked == b.isLocked && a.detail == b.detail;

    private KeyBindingRow? Spawn(PromptAnchor anchor)
    {
        if (!PlacementParents.TryGetValue(anchor, out var parent))
            return null;
        while (pool.TryPop(out var pooled))
        {
            if (pooled.IsDestroyed)
                continue;
            pooled.Transform.SetParent(parent, keepWorldPlacement: false);
            pooled.Transform.SetAsLastSibling();
            pooled.SceneObject.SetActive(true);
            return pooled;
        }

        return Resources.Instantiate(RowTemplate, parent)?.GetComponent<KeyBindingRow>();
    }

    private void Release(KeyBindingRow row)
    {
        if (row.IsDestroyed)
            return;
        row.SceneObject.SetActive(false);
        pool.Push(row);
    }

    private InputDeviceKind DeviceInUse() => PromptDevice.Of(input);

    private string? KeyCap(string map, string action) => input?.GetBindingDisplayString(map, action, shownDevice);
}
