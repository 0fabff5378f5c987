namespace Quarn.PhoneSystem;

/// <summary>An app whose screen is all in its template: opening and closing it do nothing beyond showing and hiding it.</summary>
public class PlainPhoneApp : PhoneApp
{
    protected override void OnOpened()
    {
    }

    protected override void OnClosed()
    {
    }
}
