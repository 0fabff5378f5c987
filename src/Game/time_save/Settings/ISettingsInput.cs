using Managers;

namespace TimeSave.Settings;

/// <summary>The input actions the stored key bindings are applied to. The input service registers under it.</summary>
public interface ISettingsInput : IService
{
    /// <summary>The game's actions; null until the input service has made them.</summary>
    InputActionAsset? BindingActions { get; }
}
