using Managers;

namespace UI.Radial;

/// <summary>The player's own radial menu, opened with the "RadialMenu" shortcut: it offers the options registered now.</summary>
public interface IRadialMenuManager : IManager
{
    IReadOnlyCollection<IRadialMenuOption> Options { get; }

    /// <summary>Offers <paramref name="option"/>; an open menu reopens with it in its place.</summary>
    void Register(IRadialMenuOption option);

    /// <summary>Withdraws <paramref name="option"/>; an open menu reopens without it, or closes when it was the last.</summary>
    void Unregister(IRadialMenuOption option);
}
