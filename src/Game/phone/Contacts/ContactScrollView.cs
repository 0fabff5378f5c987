namespace Quarn.PhoneSystem;

/// <summary>
/// The conversation list shown in a scroll view: its rows follow <see cref="ContactListView.Rows"/> while open, a
/// row moved to the top is scrolled to, and a tapped row asks for that person's chat through <see cref="ChatRequested"/>.
/// </summary>
public sealed class ContactScrollView : ContactListView
{
    public const float ScrollSeconds = 0.4f;

    private bool following;

    public ContactRowList? RowList { get; set; }

    /// <summary>Shown while there are no rows.</summary>
    public SceneObject? EmptyHint { get; set; }

    /// <summary>Raised with the conversation and the person of a tapped row.</summary>
    public event Action<IConversation, string>? ChatRequested;

    public override void Open()
    {
        if (RowList != null)
        {
            RowList.RowClicked -= OpenChat;
            RowList.RowClicked += OpenChat;
        }

        base.Open();
        Follow(true);
    }

    public override void Close()
    {
        if (RowList != null)
            RowList.RowClicked -= OpenChat;
        base.Close();
        Follow(false);
    }

    public override void OpenChat(string person)
    {
        if (Conversation != null)
            ChatRequested?.Invoke(Conversation, person);
    }

    protected override void OnOpened()
    {
        RowList?.Initialize();
        Log.Info($"FillPreviewMessages: {Rows.Count}");
        // The rows were filled before they were followed, so the row list takes them in one go.
        RowList?.Clear();
        RowList?.AddRange(Rows);
        ShowHint();
    }

    protected override void OnClosed() => Rows.Clear();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (RowList != null)
            RowList.RowClicked -= OpenChat;
        Follow(false);
    }

    private void Follow(bool on)
    {
        if (on == following)
            return;
        following = on;
        if (on)
        {
            Rows.Added += OnAdded;
            Rows.RemovedAt += OnRemovedAt;
            Rows.Cleared += OnCleared;
            Rows.Inserted += OnInserted;
        }
        else
        {
            Rows.Added -= OnAdded;
            Rows.RemovedAt -= OnRemovedAt;
            Rows.Cleared -= OnCleared;
            Rows.Inserted -= OnInserted;
        }
    }

    private void OnAdded(IChatEntry entry)
    {
        RowList?.Add(entry);
        ShowHint();
    }

    private void OnRemovedAt(int index)
    {
        RowList?.RemoveAt(index);
        ShowHint();
    }

    private void OnCleared()
    {
        RowList?.Clear();
        ShowHint();
    }

    private void OnInserted(int index, IChatEntry entry)
    {
        RowList?.Insert(index, entry);
        RowList?.ScrollToItem(index, ScrollSeconds);
        ShowHint();
    }

    private void ShowHint() => EmptyHint?.SetActive(Rows.Count == 0);
}
