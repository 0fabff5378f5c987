using VarloFW;

namespace Varlo;

/// <summary>An effect the wheel places beside its result sector: it finds the wheel and the sector itself and undoes its change when destroyed.</summary>
public class WheelSectorBehaviour : Component
{
    public WheelSector? Sector { get; private set; }

    public FortuneWheelController? Wheel { get; private set; }

    public virtual void Activate()
    {
    }

    public virtual void Deactivate()
    {
    }

    protected override void Start()
    {
        Wheel = SceneObject.GetComponentInParent<FortuneWheelController>();
        Sector = Wheel?.WinSector;
        if (Sector is not null)
            Activate();
    }

    protected override void OnDestroy() => Deactivate();
}
