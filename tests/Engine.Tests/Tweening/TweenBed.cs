using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.Tweening;

/// <summary>A headless host with a journal of callbacks and a canvas group to fade.</summary>
internal sealed class TweenBed : IDisposable
{
    public TweenBed(bool rethrow = true)
    {
        Host = HeadlessHost.Create(rethrow);
        Panel = Spawn("panel");
        Group = Panel.AddComponent(new CanvasGroup { Alpha = 0f });
    }

    public HeadlessHost Host { get; }

    public SceneObject Panel { get; }

    public CanvasGroup Group { get; }

    public List<string> Journal { get; } = [];

    /// <summary>A root object in the scene under test.</summary>
    public SceneObject Spawn(string name) => new(name, Host.Scene);

    /// <summary>A callback that writes <paramref name="entry"/> to the journal.</summary>
    public Action Note(string entry) => () => Journal.Add(entry);

    public void Seconds(float seconds) => Host.RunFor(seconds);

    public void Dispose() => Host.Dispose();
}
