using VarloneFW;

namespace Varlone;

/// <summary>An effect made for the wheel's result: kit A's sector effect, finding kit B's wheel and its result sector.</summary>
public class WheelSectorBehaviour : Varlo.WheelSectorBehaviour
{
    public new FortuneWheelController? Wheel => base.Wheel as FortuneWheelController;

    public new WheelSector? Sector => base.Sector as WheelSector;
}
