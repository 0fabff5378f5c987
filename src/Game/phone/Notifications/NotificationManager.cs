using Managers;
using PlayerSystem.EffectSystem;
using SaveLoadSystem;
using TimeSystem;
using UI;

namespace Quarn.PhoneSystem;

/// <summary>
/// Keeps the career's notifications in the generic data container "NotificationDataContainer". Records added while
/// no career is loaded wait in a buffer and join the career that is loading, but never another career: a record is
/// kept only for the profile that was open when it was posted, so one posted in the menu or while a career closes is dropped.
/// The player's threshold effects ask for theirs on the signal bus.
/// </summary>
public sealed class NotificationManager : INotificationManager, IInGameManager
{
    public const string ContainerName = nameof(NotificationDataContainer);

    private const string ListPanelId = "NotificationListPanel";

    private readonly List<(int? Profile, NotificationData Data)> buffer = [];
    private IDataContainerManager? containers;
    private ITimeManager? clock;
    private NotificationDataContainer? container;
    private bool suppressed;
    private bool loaded;
    private SignalBusService? signalBus;

    // Before the first career there is nothing to read; a call then finds an empty list that the load replaces.
    private NotificationDataContainer Career => container ??= new NotificationDataContainer { Name = ContainerName };

    public Task LoadAsync()
    {
        loaded = true;
        suppressed = false;
        clock = ServiceLocator.Require<ITimeManager>();
        containers = ServiceLocator.Require<IDataContainerManager>();
        if (containers.GetGenericContainer(ContainerName) is NotificationDataContainer stored)
        {
            // Entries a damaged save could not fill are left out rather than failing every later look-up.
            (stored.Pending ??= []).RemoveAll(n => n is null);
            (stored.Delivered ??= new(NotificationDataContainer.HistorySize)).RemoveAll(n => n is null);
            container = stored;
        }
        else
        {
            container = new NotificationDataContainer { Name = ContainerName }; // stored below, over the plain one
        }

        TakeBuffer(CurrentProfile());
        SortPending();
        Store();
        // The notification centre is what delivers; it is open for as long as a career is.
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(ListPanelId))
            ui.OpenUI(ListPanelId);
        return Task.CompletedTask;
    }

    public void Initialize()
    {
        if (ServiceLocator.TryGet(out signalBus))
            signalBus.SubscribeTo<EffectNotificationSignal>(OnEffectNotification);
    }

    public void Deinitialize()
    {
        signalBus?.UnsubscribeFrom<EffectNotificationSignal>(OnEffectNotification);
        signalBus = null;
    }

    public void ResetForMenu()
    {
        loaded = false;
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(ListPanelId))
            ui.CloseUI(ListPanelId);
    }

    public void Suppress() => suppressed = true;

    private void OnEffectNotification(ref EffectNotificationSignal signal) => Add(new NotificationData
    {
        Id = signal.id,
        Title = signal.title,
        Description = signal.description,
        Time = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? default,
        Level = signal.warning ? NotificationLevel.Warning : NotificationLevel.Info,
        Tag = NotificationTag.Effect,
        ReplaceSameTitle = true,
    });

    public void Resume() => suppressed = false;

    public void Add(NotificationData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        data.Id = Guid.NewGuid().ToString();
        if (!loaded)
        {
            if (data.ReplaceSameTitle)
                buffer.RemoveAll(b => b.Data.Title == data.Title);
            buffer.Add((CurrentProfile(), data));
            return;
        }

        if (data.ReplaceSameTitle)
            RemoveByTitle(data.Title);
        InsertPending(data);
    }

    public NotificationData? GetNextDue()
    {
        if (suppressed || !loaded || container is not { Pending: [var first, ..] })
            return null;
        var now = clock?.GetCurrentTime() ?? DateTime.MinValue;
        return first.Time <= now ? first : null;
    }

    public List<NotificationData> GetBySeen(bool isSeen) => [.. isSeen ? Career.Delivered : Career.Pending];

    public List<NotificationData> GetByRead(bool isRead) => Career.Delivered.FindAll(n => n.IsRead == isRead);

    public bool HasUnread(NotificationTag tag) => Career.Delivered.Exists(n => n.Tag == tag && !n.IsRead);

    public void MarkReadByTag(NotificationTag tag)
    {
        foreach (var record in Career.Delivered)
        {
            if (record.Tag == tag)
                record.IsRead = true;
        }

        Store();
    }

    public void Deliver(string id)
    {
        var pending = Career.Pending;
        int index = pending.FindIndex(n => n.Id == id);
        if (index < 0)
            return;
        var record = pending[index];
        if (record.KeepInHistory)
        {
            var history = Career.Delivered;
            while (history.Count >= NotificationDataContainer.HistorySize)
                history.RemoveAt(OldestToDrop(history));
            history.Insert(0, record);
        }

        pending.RemoveAt(index);
        Store();
    }

    public void MarkRead(string id)
    {
        if (Career.Delivered.Find(n => n.Id == id) is not { } record)
            return;
        record.IsRead = true;
        Store();
    }

    public void RemoveByTitle(string? title)
    {
        Career.Pending.RemoveAll(n => n.Title == title);
        Store();
    }

    public void RemoveBySource(string source)
    {
        ArgumentException.ThrowIfNullOrEmpty(source);
        int removed = Career.Pending.RemoveAll(n => n.Source == source) + Career.Delivered.RemoveAll(n => n.Source == source);
        if (removed > 0)
            Store();
    }

    // A record its source still holds (an offer standing until its quest ends) outlasts the unheld ones.
    private static int OldestToDrop(List<NotificationData> history)
    {
        int unheld = history.FindLastIndex(n => string.IsNullOrEmpty(n.Source));
        return unheld >= 0 ? unheld : history.Count - 1;
    }

    private static int? CurrentProfile() =>
        ServiceLocator.TryGet<IDataManager>(out var data) ? data.CurrentProfile?.Slot : null;

    private void TakeBuffer(int? profile)
    {
        int dropped = 0;
        foreach (var (postedIn, data) in buffer)
        {
            if (postedIn != profile)
            {
                dropped++;
                continue;
            }

            if (data.ReplaceSameTitle)
                RemoveByTitle(data.Title);
            Career.Pending.Add(data);
        }

        buffer.Clear();
        if (dropped > 0)
            Log.Info($"NotificationManager: dropped {dropped} notification(s) posted outside this career.");
    }

    // After every record due no later than it, so records of one time keep the order they were added in.
    private void InsertPending(NotificationData data)
    {
        var pending = Career.Pending;
        int index = pending.FindLastIndex(n => n.Time <= data.Time) + 1;
        pending.Insert(index, data);
    }

    private void SortPending()
    {
        var ordered = Career.Pending.OrderBy(n => n.Time).ToList(); // a stable sort
        Career.Pending.Clear();
        Career.Pending.AddRange(ordered);
    }

    private void Store()
    {
        if (container != null)
            containers?.UpdateGenericContainer(container);
    }
}
