using Managers;
using TimeSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>The prologue-end screen's button: one click takes the player back to the main menu.</summary>
public sealed class PrologueEndButton : Component
{
    private UIButton? button;

    /// <summary>Set once the click has asked for the main menu.</summary>
    public bool Clicked { get; private set; }

    protected override void Awake()
    {
        button = GetComponent<UIButton>();
        if (button != null)
            button.Clicked += OnClick;
    }

    /// <summary>Every listener goes first, so a second click in the frames the return takes asks for nothing more.</summary>
    public void OnClick()
    {
        button?.RemoveAllClickHandlers();
        if (button != null)
            button.Interactable = false;
        Clicked = true;
        ServiceLocator.Get<IGameManager>()?.ReturnToMainMenu();
    }

    /// <summary>The career's gameplay time is over: the clock stops and forgets its pauses.</summary>
    public void EndGameplayTime() => ServiceLocator.Get<ITimeManager>()?.EndGameplay();
}
