using Managers;

namespace UI.Hud;

/// <summary>Raised when a <see cref="HudStatList"/> opens, so the others close.</summary>
public struct HudStatListOpenedSignal(HudStatList list) : ISignal
{
    public HudStatList list = list;
}
