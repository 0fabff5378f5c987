using Managers;
using SaveLoadSystem;
using TimeSystem;
using UI;
using UI.Sprites;

namespace Quarn.PhoneSystem;

/// <summary>
/// Keeps the career's news flashes in the generic data container "NewsFlashContainer" and opens them on the
/// <see cref="NewsFlashPanel"/>: at every minute of the game clock the flashes whose window has passed are dropped,
/// and the first one due opens. A flash leaves the saved list when it opens, so it is seen once, across reloads too.
/// </summary>
public sealed class NewsFlashManager : INewsFlashManager, IInGameManager, ITimeChangeListener
{
    public const string ContainerName = nameof(NewsFlashContainer);

    private IDataContainerManager? containers;
    private ITimeManager? clock;
    private NewsFlashContainer? container;

    public Task LoadAsync()
    {
        clock?.Unsubscribe(this);
        clock = ServiceLocator.Require<ITimeManager>();
        clock.Subscribe(this, TimeChangeTypes.Minute, listenAbove: true);
        containers = ServiceLocator.Require<IDataContainerManager>();
        if (containers.GetGenericContainer(ContainerName) is NewsFlashContainer stored)
        {
            // Entries a damaged save could not fill are left out rather than failing every minute check.
            (stored.Flashes ??= []).RemoveAll(f => f is null);
            foreach (var flash in stored.Flashes)
                flash.Image ??= FindImage(flash.ImageName);
            container = stored;
        }
        else
        {
            container = new NewsFlashContainer { Name = ContainerName }; // stored over the plain one an empty career holds
            Store();
        }

        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
        clock?.Unsubscribe(this);
        clock = null;
        container = null;
        if (Panel() is { IsOpen: true } panel)
            panel.Hide();
    }

    public void Schedule(NewsFlashRecord data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (container is null)
        {
            Log.Warning($"NewsFlashManager: no career is loaded; the news flash {data.TitleTerm} is dropped.");
            return;
        }

        if (data.ImageName.Length == 0 && data.Image is { } image)
            data.ImageName = image.Name;
        container.Flashes.Add(data);
        Store();
    }

    public void OnTimeChanged(DateTime time)
    {
        if (container is not { Flashes.Count: > 0 } career)
            return;
        // Each game minute: walked without a closure.
        bool dropped = false;
        for (int i = career.Flashes.Count - 1; i >= 0; i--)
        {
            if (time > career.Flashes[i].ShowUntil)
            {
                career.Flashes.RemoveAt(i);
                dropped = true;
            }
        }

        if (dropped)
            Store();
        ShowNext();
    }

    public void ShowNext()
    {
        if (container is null || clock is null || Panel() is not { } panel || panel.IsOpen || !CareerOpen())
            return;
        var now = clock.GetCurrentTime();
        NewsFlashRecord? due = null;
        foreach (var flash in container.Flashes)
        {
            if (flash.IsDue(now))
            {
                due = flash;
                break;
            }
        }

        if (due is null)
            return;
        container.Flashes.Remove(due);
        Store();
        panel.Show();
        panel.ApplyData(due);
    }

    private static NewsFlashPanel? Panel() =>
        ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.NewsFlashPanel) ? ui.GetUI(UIIds.NewsFlashPanel) as NewsFlashPanel : null;

    // While a career closes its world is switched away first, and a panel closed then must not open the next flash.
    private static bool CareerOpen() => ServiceLocator.TryGet<IDataManager>(out var data) && data.CurrentProfile != null;

    private static Engine.Rendering.Sprite? FindImage(string name) =>
        name.Length == 0 ? null : ServiceLocator.Get<ISpriteLibrary>()?.GetSprite(name);

    private void Store()
    {
        if (container != null)
            containers?.UpdateGenericContainer(container);
    }
}
