using Managers;
using UI.Input;

namespace InventorySystem.Decoration;

/// <summary>The translation keys of decoration mode.</summary>
public static class DecorationTexts
{
    public const string Header = "UI/DecorationPanel/Header";
    public const string LabelPrefix = "UI/DecorationPanel/";
    public const string Remove = "Remove";
    public const string Place = "Place";
    public const string BuyAndPlace = "Buy & Place";
    public const string NotEnoughMoney = "Not enough money";
    public const string Owned = "UI/DecorationPanel/Owned";
    public const string Previous = "UI/DecorationPanel/Previous";
    public const string Next = "UI/DecorationPanel/Next";
    public const string Close = "UI/DecorationPanel/Close";
    public const string HudTitle = "UI/DecorationModeCanvas/Title";
    public const string HudDescription = "UI/DecorationModeCanvas/Description";

    /// <summary>The option of a spot in edit mode.</summary>
    public const string Decorate = "UI/DecorationSystem/Decorate";

    /// <summary>The keyboard key of an action in brackets, "[Y]"; empty when the action has no key.</summary>
    public static string KeyOf(string map, string action) =>
        UI.KeyBindings.KeyCapTexts.Of(ServiceLocator.Get<IInputManager>()?.GetBindingDisplayString(map, action, InputDeviceKind.KeyboardMouse)) is { Length: > 0 } key ? "[" + key + "]" : "";
}
