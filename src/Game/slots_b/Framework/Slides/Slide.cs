namespace Varlone;

/// <summary>One panel of a <see cref="SlideShow"/>'s ring, moved by its anchored position; its marker shows while it is current.</summary>
public sealed class Slide : Component
{
    public SceneObject? marker;

    private Varlo.Slide? core;

    /// <summary>Told true when this slide became or stayed current, false otherwise.</summary>
    public event Action<bool>? Selected;

    public Slide? Prev { get; internal set; }

    public Slide? Next { get; internal set; }

    /// <summary>The ring panel that does the work, on the same object.</summary>
    internal Varlo.Slide Core
    {
        get
        {
            if (core is null)
            {
                core = GetComponent<Varlo.Slide>() ?? SceneObject.AddComponent(new Varlo.Slide());
                core.activateEvent.Add(on => Selected?.Invoke(on));
            }

            core.naviMark = marker;
            return core;
        }
    }

    /// <summary>Tweens the anchored position by <paramref name="dPosition"/>; without a rectangle only the callback runs.</summary>
    public void MoveBy(System.Numerics.Vector2 dPosition, float time, float delay, EaseAnim ease, Action? completeCallBack) =>
        Core.MoveBy(dPosition, time, delay, (Varlo.EaseKind)ease, completeCallBack);

    protected override void Awake() => _ = Core;
}
