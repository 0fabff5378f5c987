/*
 * Shows one month at a time on a fixed set of tiles that are built once and refilled whenever the
 * month changes. Initialize creates the tiles and headers from the templates, then ShowToday,
 * ShowMonth and the two arrow methods each set DisplayedMonth, drop the selection and call Fill. A
 * click comes back from the tile as its day text, is checked against the displayed month and
 * leaves as a DateSelected event. The templates must be set before the first Initialize, because
 * later calls do not build again.
 */
using Managers;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// The calendar app's month grid: a Monday-first header row and 49 day tiles, of which the first 42 (six weeks) hold
/// the month's days. A clicked day is selected and announced through <see cref="DateSelected"/>.
/// </summary>
public sealed class CalendarGrid : Component
{
    public const int TileCount = 49;
    /// <summary>
    /// Six weeks hold any month: at most 6 empty tiles before the 1st plus 31 days make 37.
    /// </summary>
    public const int FilledTiles = 42;
    public const int Columns = 7;

    public UIText? MonthTitle;
    public Func<int, CalendarDayCell>? TileTemplate;
    public Func<int, UIText>? HeaderTemplate;

    private readonly List<CalendarDayCell> tiles = [];
    private readonly List<UIText> headers = [];
    private ICalendarManager? calendar;
    /// <summary>
    /// The tile that carries the selection. It is set and cleared together with SelectedDate.
    /// </summary>
    private CalendarDayCell? selectedTile;
    private bool initialized;

    public event Action<DateTime>? DateSelected;

    public IReadOnlyList<CalendarDayCell> Tiles => tiles;

    public IReadOnlyList<UIText> Headers => headers;

    /// <summary>The first of the month shown.</summary>
    public DateTime DisplayedMonth { get; private set; }

    /// <summary>
    /// Midnight of the current day, against which Fill sorts past from future. Only ShowToday moves
    /// it; turning the months does not.
    /// </summary>
    public DateTime Today { get; private set; }

    public DateTime? SelectedDate { get; private set; }

    /// <summary>The empty tiles before the 1st in Monday-first columns: 0 for a Monday, 6 for a Sunday.</summary>
    public static int LeadingEmptyTiles(DateTime first) => ((int)first.DayOfWeek + 6) % 7;

    /// <summary>Builds the header and the tiles once, then shows the month of <paramref name="today"/>.</summary>
    public void Initialize(DateTime today)
    {
        calendar = ServiceLocator.Get<ICalendarManager>();
        // A second call only refreshes the month. Building again would double the tiles and the
        // language subscription.
        if (!initialized)
        {
            for (int i = 0; HeaderTemplate != null && i < Columns; i++)
                headers.Add(HeaderTemplate(i));
            for (int i = 0; TileTemplate != null && i < TileCount; i++)
            {
                var tile = TileTemplate(i);
                tile.SceneObject.Name = "Tile:" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                tile.Bind(OnTileClicked);
                tiles.Add(tile);
            }

            // Localization outlives the grid, so OnDestroy must take this handler off again.
            Localization.LanguageChanged += OnLanguageChanged;
            initialized = true;
        }

        ShowToday(today);
    }

    /// <summary>The month of <paramref name="today"/>, with nothing selected.</summary>
    public void ShowToday(DateTime today)
    {
        Today = today.Date;
        DisplayedMonth = new DateTime(today.Year, today.Month, 1, 0, 0, 0, today.Kind);
        Deselect();
        Fill();
    }

    /// <summary>
    /// DisplayedMonth is always a 1st, so adding months never shortens the day, and January steps
    /// back to December of the year before.
    /// </summary>
    public void ShowPreviousMonth() => ShowMonth(DisplayedMonth.AddMonths(-1));

    public void ShowNextMonth() => ShowMonth(DisplayedMonth.AddMonths(1));

    public void ShowMonth(DateTime month)
    {
        DisplayedMonth = new DateTime(month.Year, month.Month, 1, 0, 0, 0, month.Kind);
        Deselect();
        Fill();
    }

    /// <summary>The tile of <paramref name="day"/> of the displayed month.</summary>
    public CalendarDayCell TileOf(int day) => tiles[LeadingEmptyTiles(DisplayedMonth) + day - 1];

    protected override void OnDestroy()
    {
        if (initialized)
            Localization.LanguageChanged -= OnLanguageChanged;
    }

    private void Fill()
    {
        // For a month starting on a Wednesday this is (3 + 6) % 7 = 2: tiles 0 and 1 stay empty
        // and tile 2 gets the 1st.
        int lead = LeadingEmptyTiles(DisplayedMonth);
        for (int i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var date = DisplayedMonth.AddDays(i - lead);
            // Days of the months on either side are blanked, not shown. Their events are cleared
            // as well, because the tile may still hold those of the month shown before.
            if (i < lead || i >= FilledTiles || date.Month != DisplayedMonth.Month)
            {
                tile.SetEvents([]);
                tile.SetState(CalendarDayState.Empty);
                continue;
            }

            tile.SetDay(date.Day);
            tile.SetState(date < Today ? CalendarDayState.Past : date == Today ? CalendarDayState.Today : CalendarDayState.Future);
            tile.SetEvents(calendar?.GetEvents(date) ?? []);
        }

        WriteTexts();
    }

    private void WriteTexts()
    {
        var culture = Localization.Culture;
        for (int i = 0; i < headers.Count; i++)
        {
            // DayOfWeek counts from Sunday = 0, so header 0 asks for 1 (Monday) and header 6 for 7
            // % 7 = 0 (Sunday).
            string name = culture.DateTimeFormat.GetDayName((DayOfWeek)((i + 1) % 7));
            string letter = name.Length > 0 ? name[..1].ToUpper(culture) : "";
            headers[i].Text = letter;
            headers[i].SceneObject.Name = "Column Tile: " + letter;
        }

        if (MonthTitle != null)
            MonthTitle.Text = DisplayedMonth.ToString("yyyy, MMM", culture);
    }

    /// <summary>
    /// Only the weekday letters and the month title are written again; the tiles and the selection
    /// stay as they are.
    /// </summary>
    private void OnLanguageChanged() => WriteTexts();

    private void Deselect()
    {
        selectedTile?.Refresh();
        selectedTile = null;
        SelectedDate = null;
    }

    /// <summary>
    /// Takes the day from the tile's text and ignores anything that is not a day of the displayed
    /// month, such as 31 in April. The event is raised last, so its handlers already find
    /// SelectedDate set.
    /// </summary>
    private void OnTileClicked(string dayText, CalendarDayCell tile)
    {
        if (!int.TryParse(dayText, System.Globalization.NumberStyles.Integer, Localization.Culture, out int day)
            || day < 1 || day > DateTime.DaysInMonth(DisplayedMonth.Year, DisplayedMonth.Month))
            return;
        selectedTile?.Refresh();
        selectedTile = tile;
        tile.SetSelected();
        var date = new DateTime(DisplayedMonth.Year, DisplayedMonth.Month, day, 0, 0, 0, DisplayedMonth.Kind);
        SelectedDate = date;
        DateSelected?.Invoke(date);
    }
}
