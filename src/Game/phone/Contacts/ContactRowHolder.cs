namespace Quarn.PhoneSystem;

/// <summary>Holds one row view of the conversation list and gives it the list's row-click callback.</summary>
public sealed class ContactRowHolder : Component
{
    private readonly Action<string> onRowClicked;
    private IContactRow? row;

    public ContactRowHolder(Action<string> onRowClicked)
    {
        ArgumentNullException.ThrowIfNull(onRowClicked);
        this.onRowClicked = onRowClicked;
    }

    /// <summary>The row on the holder's object, found on first use.</summary>
    public IContactRow? Row
    {
        get
        {
            if (row is null && GetComponent<IContactRow>() is { } found)
            {
                row = found;
                row.Clicked = onRowClicked;
            }

            return row;
        }
    }

    public void Bind(IChatEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        Row?.Bind(entry.Source, entry);
    }
}
