using Managers;
using WorldSetupSystem;

namespace UI;

/// <summary>A panel the <see cref="IUIManager"/> opens and closes by its UI id.</summary>
public interface IUIPanel : IInitializable
{
    UIKind Kind { get; }

    /// <summary>The UI id: the panel's type name unless the panel's own entry in <see cref="UIIds"/> says otherwise.</summary>
    string Id { get; }

    /// <summary>Raised with the panel once it has been shown.</summary>
    event Action<IUIPanel>? Shown;

    /// <summary>Raised with the panel once it has been hidden.</summary>
    event Action<IUIPanel>? Hidden;

    void Show();

    void Hide();

    /// <summary>Reacts to the options of the world just constructed.</summary>
    void ApplyMask(WorldSetupOptions uIMask);

    /// <summary>Hides without raising <see cref="Hidden"/>.</summary>
    void HideSilently();

    bool IsOpen { get; }

    /// <summary>Destroys the panel.</summary>
    void Dispose();
}
