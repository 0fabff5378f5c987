namespace Managers;

/// <summary>The shot buttons of a football test screen; it stores itself as the instance and nothing else uses it.</summary>
public sealed class FootballUISystem : Component
{
    public Canvas? canvas;
    public UIButton? straightShotBtn;
    public UIButton? curveShotBtn;
    public UIText? straightShotText;
    public UIText? curveShotText;

    static FootballUISystem() => ProcessStatics.OnReset(() => Instance = null);

    public static FootballUISystem? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }
}
