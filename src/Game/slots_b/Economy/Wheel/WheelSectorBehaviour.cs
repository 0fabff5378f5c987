using Engine.Scenes;
using VarloneFW;

namespace Varlone;

/// <summary>An effect made for the wheel's result: it finds the wheel and its result sector itself and undoes its change when destroyed.</summary>
public class WheelSectorBehaviour : Component
{
    public FortuneWheelController? Wheel { get; private set; }

    public WheelSector? Sector { get; private set; }

    public virtual void Activate()
    {
    }

    public virtual void Deactivate()
    {
    }

    protected override void Start()
    {
        Wheel = SceneObject.GetComponentInParent<FortuneWheelController>();
        Sector = Wheel?.ResultSector;
        if (Sector is not null)
            Activate();
    }

    protected override void OnDestroy() => Deactivate();
}
