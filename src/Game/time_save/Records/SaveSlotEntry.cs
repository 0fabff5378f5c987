using System.Globalization;
using Engine.Scenes;
using Engine.UI;
using Managers;
using Quarn.Utilities;

namespace SaveLoadSystem;

/// <summary>A button of a saves list: shows the time stamp of its save's name and asks to load that save when clicked.</summary>
public sealed class SaveSlotEntry : Component
{
    private const string NamePrefix = "SaveFile_";
    private const string StampPattern = "yyyyMMdd_HHmmss";

    private UIButton? button;
    private UIText? label;

    public string? SaveName { get; private set; }

    public void Bind(string saveName)
    {
        ArgumentNullException.ThrowIfNull(saveName);
        SaveName = saveName;
        if (label is null)
            return;
        string stamp = saveName.Length > NamePrefix.Length ? saveName[NamePrefix.Length..] : "";
        if (DateTime.TryParseExact(stamp, StampPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            label.Text = time.ToString("dd.MM.yyyy HH:mm", CultureInfo.InvariantCulture);
            return;
        }

        // A folder named by hand must not break the list: show its name instead of a time.
        LogChannel.Warning("SaveSystem", $"The save name \"{saveName}\" carries no time stamp of the form {StampPattern}.");
        label.Text = saveName;
    }

    protected override void Awake()
    {
        button = GetComponent<UIButton>();
        label = SceneObject.GetComponentInChildren<UIText>(includeInactive: true);
        if (button != null)
            button.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        if (button != null)
            button.Clicked -= OnClicked;
    }

    private void OnClicked()
    {
        if (SaveName != null)
            ServiceLocator.Get<SignalBusService>()?.Raise(new LoadProfileRequestedSignal(SaveName));
    }
}
