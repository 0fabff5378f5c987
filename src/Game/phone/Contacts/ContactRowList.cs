namespace Quarn.PhoneSystem;

/// <summary>
/// The conversation list's rows in a scroll view, all of one height: only the rows in view exist as widgets, each a
/// <see cref="ContactRowHolder"/> around a row built by <see cref="RowTemplate"/>. A change of the count leaves the
/// scroll's movement alone, so a line filed mid-fling does not stop it.
/// </summary>
public sealed class ContactRowList : Component
{
    private List<IChatEntry>? entries;
    private PooledComponentList<ContactRowHolder>? rows;

    /// <summary>Builds one row's root, carrying an <see cref="IContactRow"/>, under the list's content.</summary>
    public Func<ObjectParent, SceneObject>? RowTemplate { get; set; }

    public UIScrollView? ScrollView { get; set; }

    public float RowHeight { get; set; } = 96f;

    public float Spacing { get; set; } = 8f;

    public bool IsInitialized => rows != null;

    public int Count => Entries.Count;

    public IReadOnlyList<IChatEntry> Entries => entries ??= [];

    /// <summary>The rows now shown, by index from the top.</summary>
    public IReadOnlyDictionary<int, ContactRowHolder> VisibleRows => rows?.VisibleRows ?? new Dictionary<int, ContactRowHolder>();

    /// <summary>Raised with the person of a tapped row.</summary>
    public event Action<string>? RowClicked;

    protected override void Awake() => Initialize();

    public void Initialize() => Lines();

    public void Add(IChatEntry entry) => Insert(Count, entry);

    public void AddRange(IEnumerable<IChatEntry> range)
    {
        ArgumentNullException.ThrowIfNull(range);
        var data = entries ??= [];
        data.AddRange(range);
        Lines().Reset(data.Count);
    }

    public void Insert(int index, IChatEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        (entries ??= []).Insert(index, entry);
        Lines().Insert(index);
    }

    public void RemoveAt(int index)
    {
        (entries ??= []).RemoveAt(index);
        Lines().RemoveAt(index);
    }

    public void Clear()
    {
        entries?.Clear();
        Lines().Clear();
    }

    public void ScrollToItem(int index, float seconds) => rows?.ScrollToItem(index, seconds);

    private PooledComponentList<ContactRowHolder> Lines()
    {
        if (rows != null)
            return rows;
        var data = entries ??= [];
        return rows = SceneObject.AddComponent(new PooledComponentList<ContactRowHolder>
        {
            DefaultHeight = RowHeight,
            Spacing = Spacing,
            CreateRow = CreateRow,
            BindRow = (holder, index) => holder.Bind(data[index]),
            ScrollView = ScrollView,
        });
    }

    private ContactRowHolder CreateRow(ObjectParent parent)
    {
        var root = RowTemplate?.Invoke(parent)
            ?? throw new InvalidOperationException($"Set the {nameof(ContactRowList)}'s {nameof(RowTemplate)} before rows are shown.");
        return root.AddComponent(new ContactRowHolder(person => RowClicked?.Invoke(person)));
    }
}
