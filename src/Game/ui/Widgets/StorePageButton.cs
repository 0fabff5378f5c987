namespace UI.Widgets;

/// <summary>Opens the game's page on the store when the button on its object is clicked.</summary>
public sealed class StorePageButton : LinkButton
{
    public StorePageButton() => Link = "https://store.example/touchline";
}
