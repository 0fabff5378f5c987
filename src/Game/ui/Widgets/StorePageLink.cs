namespace UI.Widgets;

/// <summary>Opens the product's page in the store client when the button on its object is clicked.</summary>
public sealed class StorePageLink : LinkButton
{
    public StorePageLink() => Link = "store://touchline";

    protected override void OnClick()
    {
        Log.Info("clicked");
        base.OnClick();
    }
}
