using Managers;

namespace SaveLoadSystem;

/// <summary>
/// The popup that tells the player their saved data is damaged, with the two answers "main menu" and
/// "send feedback". It also shows and frees the cursor while open, and releases it when answered.
/// </summary>
public interface ICorruptedDataPrompt : IService
{
    void Show(string description, Action mainMenu, Action sendFeedback);
}
