/*
 * Fills a horizontal scroller with one item per country and keeps the scroller, the title and the
 * highlighted item on the same position. SnapScroller holds the selected index; OnIndexChanged
 * copies it to the title and the items, so whatever moves the scroller must call it too. Clicks
 * and arrows also set a flag that stops the club's country from following the nation.
 */
using FootballSystem;
using IntroSelectionSystem.UI;

namespace IntroSelectionSystem.Sections;

/// <summary>
/// A flag list of every country but Poland; the nation of the player or the country of the club's league. Left and
/// right choose. The club's country starts at the player's nation, and follows it until the player picks one there.
/// </summary>
public sealed class CountrySection : SelectionSection, IArrowChoice
{
    public const string NationStep = "Nation";
    public const string TeamCountryStep = "Team Country";
    /// <summary>
    /// The 19 countries of NationCatalog without Poland; CodeAt must yield a valid code for each
    /// position from 0 to 17.
    /// </summary>
    public const int Count = 18;

    private readonly List<SelectionItem> items = [];
    private readonly string[] names = new string[Count];
    private SnapScroller? scroller;
    private IntroSelectionController? controller;
    /// <summary>
    /// Set only by a click or a left or right arrow, never by the copying in OnStepShown, and not
    /// cleared again.
    /// </summary>
    private bool picked;

    public UIScrollView? ScrollList { get; set; }

    public SceneObject? Content { get; set; }

    public UIText? TitleLabel { get; set; }

    public IReadOnlyList<SelectionItem> Items => items;

    public int SelectedIndex => scroller?.Index ?? 0;

    public CountryCode SelectedCountry => CodeAt(SelectedIndex);

    /// <summary>The code at a list position: Poland (7) is left out, so later positions stand for the next code.</summary>
    public static CountryCode CodeAt(int position) => (CountryCode)(position <= 6 ? position : position + 1);

    public override void Initialize(IntroSelectionController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        this.controller = controller;
        // Without a template, parent or scroll view the list stays empty, SelectedIndex stays 0
        // and Select does nothing.
        if (controller.FlagItemTemplate is null || Content is null || ScrollList is null)
            return;
        var pool = new SelectionItemPool(controller.FlagItemTemplate, Content);
        scroller = new SnapScroller(ScrollList, Count, ScrollAxis.Horizontal);
        for (int p = 0; p < Count; p++)
        {
            var code = CodeAt(p);
            var item = pool.Get();
            item.SetSprite(NationCatalog.GetFlag(code));
            item.SetIndex(p);
            items.Add(item);
            names[p] = NationCatalog.GetName(code);
            item.SetName(names[p]);
            // A copy per round: the handlers would otherwise share p, which ends at 18, past the
            // last position.
            int position = p;
            item.OnClick(() =>
            {
                picked = true;
                Select(position);
                OnIndexChanged(position);
            });
        }

        // The first item and its title are set by hand, since nothing has called OnIndexChanged
        // yet.
        items[0].SetSelected(true);
        if (TitleLabel != null)
            TitleLabel.Text = NationCatalog.GetLocalizedName(CountryCode.TR);
    }

    /// <summary>
    /// Moves the scroller only; follow it with OnIndexChanged.
    /// </summary>
    public void Select(int index) => scroller?.Select(index);

    public void SelectNext()
    {
        scroller?.SelectNext();
        // Reads the index back, so the scroller decides what happens at the ends of the list.
        OnIndexChanged(SelectedIndex);
    }

    public void SelectPrevious()
    {
        scroller?.SelectPrevious();
        OnIndexChanged(SelectedIndex);
    }

    public bool Navigate(MoveDirection direction)
    {
        // An arrow counts as a pick even when the index does not change.
        picked |= direction is MoveDirection.Left or MoveDirection.Right;
        if (direction == MoveDirection.Left)
            SelectPrevious();
        else if (direction == MoveDirection.Right)
            SelectNext();
        return direction is MoveDirection.Left or MoveDirection.Right;
    }

    public void OnIndexChanged(int index)
    {
        if (TitleLabel != null)
            TitleLabel.Text = NationCatalog.GetLocalizedName(CodeAt(index));
        for (int i = 0; i < items.Count; i++)
            items[i].SetSelected(i == index);
    }

    protected override void OnStepShown()
    {
        // Only the club's country section passes, and only until a pick: with the nation at
        // position 9 it moves to 9 as well, each time it is shown.
        if (picked || controller?.TeamCountrySection != this || controller.NationSection is not { } nation || nation == this)
            return;
        Select(nation.SelectedIndex);
        OnIndexChanged(nation.SelectedIndex);
    }
}
