using FootballSystem;

namespace IntroSelectionSystem.Sections;

/// <summary>The names of one nationality: a text resource with one name per line.</summary>
public sealed record NameList(CountryCode Code, string ResourcePath);

/// <summary>
/// The player's name: typed (letters, digits and spaces, at most 32) or drawn from the nation's name list. The field
/// takes the keys as the page opens, and Enter in it goes on once there is a name. The name is the field's text as
/// the player text rules clean it (trimmed, invisible characters removed); spaces alone are no name.
/// </summary>
public sealed class NameSection : SelectionSection
{
    public static readonly int CharacterLimit = PlayerText.Name.MaxLength;

    private readonly Dictionary<CountryCode, string[]> cache = [];
    private IntroSelectionController? controller;

    public UIInputField? Input { get; set; }

    public UIButton? RandomButton { get; set; }

    public List<NameList> NameLists { get; set; } = [];

    public string Name => PlayerText.Clean(Input?.Text, PlayerText.Name);

    /// <summary>How many times a name list was read from the resources.</summary>
    public int ListReads { get; private set; }

    public override void Initialize(IntroSelectionController controller)
    {
        this.controller = controller;
        if (Input != null)
        {
            Input.Text = "";
            Input.CharacterLimit = CharacterLimit;
            Input.Validator = ValidateChar;
            Input.ValueChanged += text => controller.SetNextInteractable(HasName(text));
            Input.Submitted += OnSubmitted;
        }

        if (RandomButton != null)
            RandomButton.Clicked += PickRandomName;
    }

    protected override void OnStepShown() => AllowNextLater().Forget("checking the name");

    private async Task AllowNextLater()
    {
        await Wait.NextFrame(DestroyCancellation);
        controller?.SetNextInteractable(HasName(Name));
        if (controller?.Current == this)
            Input?.ActivateInputField();
    }

    private void OnSubmitted(string text)
    {
        if (controller is { Current: var current } && current == this && HasName(text))
            controller.Next();
    }

    private static bool HasName(string? text) => PlayerText.HasVisible(PlayerText.Clean(text, PlayerText.Name));

    /// <summary>The character when it is a letter, a digit or a space; '\0' (dropped) otherwise.</summary>
    public static char ValidateChar(string text, int charIndex, char addedChar) =>
        char.IsLetterOrDigit(addedChar) || addedChar == ' ' ? addedChar : '\0';

    public void PickRandomName()
    {
        var code = controller?.NationSection?.SelectedCountry ?? CountryCode.TR;
        if (!cache.TryGetValue(code, out var names))
        {
            var list = NameLists.FirstOrDefault(l => l.Code == code);
            string text = list is null ? "" : Engine.Resources.Resources.Load<string>(list.ResourcePath) ?? "";
            ListReads++;
            names = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            cache[code] = names;
        }

        if (names.Length == 0)
        {
            LogChannel.Warning("Onboarding", $"There is no name list for {code}.");
            return;
        }

        if (Input != null)
            Input.Text = names[Engine.Maths.GlobalRandom.Range(0, names.Length)];
    }
}
