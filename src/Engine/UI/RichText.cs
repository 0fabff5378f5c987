using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Text with its markup read: <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=red&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>,
/// <c>&lt;size=80%&gt;</c> (each closed by its <c>&lt;/…&gt;</c>), <c>&lt;br&gt;</c>, and inline sprites
/// <c>&lt;sprite=0&gt;</c>, <c>&lt;sprite name="x"&gt;</c>, <c>&lt;sprite="Atlas" name="x"&gt;</c>. A tag it does not know is
/// kept as written; a sprite it cannot find is left out.
/// </summary>
public sealed class RichText
{
    /// <summary>Stands for an inline sprite in <see cref="PlainText"/>.</summary>
    public const char SpriteCharacter = '\uFFFC';

    private static readonly Dictionary<string, Colour> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Colour.White, ["black"] = Colour.Black, ["red"] = new(255, 0, 0), ["green"] = new(0, 255, 0),
        ["blue"] = new(0, 0, 255), ["yellow"] = new(255, 235, 4), ["orange"] = new(255, 128, 0), ["purple"] = new(160, 32, 240),
        ["grey"] = new(128, 128, 128), ["gray"] = new(128, 128, 128), ["cyan"] = new(0, 255, 255), ["magenta"] = new(255, 0, 255),
    };

    // A parse on the loop's thread reuses these; the texts a frame parses are read one after another.
    [ThreadStatic]
    private static Scratch? scratch;

    private static readonly string spriteText = SpriteCharacter.ToString();

    private static readonly string[] spaces = [.. Enumerable.Range(0, 17).Select(n => new string(' ', n))];

    private readonly List<RichToken> tokens;

    private RichText(List<RichToken> tokens, string plain)
    {
        this.tokens = tokens;
        PlainText = plain;
    }

    /// <summary>Words, spaces, breaks and sprites in order.</summary>
    public IReadOnlyList<RichToken> Tokens => tokens;

    /// <summary>The text without markup (a sprite is one <see cref="SpriteCharacter"/>).</summary>
    public string PlainText { get; private set; }

    /// <summary>How many characters the text shows (markup left out, a sprite counting one): the unit of a visible-character limit.</summary>
    public int CharacterCount => PlainText.Length;

    /// <summary>
    /// Reads <paramref name="text"/>'s markup (unless <paramref name="markup"/> is off); <paramref name="sprites"/> resolves
    /// inline sprites (none without it). <paramref name="baseStyle"/> is the style of text outside bold and italic tags.
    /// </summary>
    public static RichText Parse(string text, UISprites? sprites, bool markup = true, FontStyle baseStyle = FontStyle.Regular) =>
        Parse(text, sprites, markup, baseStyle, null);

    /// <summary>As <see cref="Parse(string, UISprites?, bool, FontStyle)"/>, filling <paramref name="reuse"/> (which no one else may hold) when given.</summary>
    internal static RichText Parse(string text, UISprites? sprites, bool markup, FontStyle baseStyle, RichText? reuse)
    {
        ArgumentNullException.ThrowIfNull(text);
        var s = scratch ??= new Scratch();
        s.Reset();
        var tokens = reuse?.tokens ?? new List<RichToken>();
        tokens.Clear();
        var plain = s.Plain;
        var colours = s.Colours;
        var sizes = s.Sizes;
        int bold = 0, italic = 0;
        var word = s.Word;
        bool baseBold = baseStyle is FontStyle.Bold or FontStyle.BoldItalic;
        bool baseItalic = baseStyle is FontStyle.Italic or FontStyle.BoldItalic;
        RichStyle Style() => new(colours.Count > 0 ? colours.Peek() : null, FontStyleOf(baseBold || bold > 0, baseItalic || italic > 0), sizes.Count > 0 ? sizes.Peek() : 1f);
        void Flush()
        {
            if (word.Length == 0)
                return;
            tokens.Add(new RichToken(s.Text(word, text), Style()));
            plain.Append(word);
            word.Clear();
        }

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (markup && c == '<' && text.IndexOf('>', i) is int end and > 0 && TryTag(text[(i + 1)..end], out var tag, out string value))
            {
                Flush();
                switch (tag)
                {
                    case "color" when TryColour(value, out var colour): colours.Push(colour); break;
                    case "/color": colours.TryPop(out _); break;
                    case "b": bold++; break;
                    case "/b": bold = Math.Max(0, bold - 1); break;
                    case "i": italic++; break;
                    case "/i": italic = Math.Max(0, italic - 1); break;
                    case "size" when TrySize(value, out float scale): sizes.Push(scale); break;
                    case "/size": sizes.TryPop(out _); break;
                    case "br": AddBreak(tokens, plain, Style()); break;
                    case "sprite":
                        if (FindSprite(value, sprites) is { } sprite)
                        {
                            tokens.Add(new RichToken(spriteText, Style(), sprite));
                            plain.Append(SpriteCharacter);
                        }

                        break;
                    default:
                        word.Append(text, i, end - i + 1); // a known tag with a value it cannot use is shown as written
                        break;
                }

                i = end;
                continue;
            }

            if (c == '\r')
                continue;
            if (c == '\n')
            {
                Flush();
                AddBreak(tokens, plain, Style());
            }
            else if (c == ' ')
            {
                Flush();
                if (tokens.Count > 0 && tokens[^1] is { IsSpace: true } space && space.Style == Style())
                    tokens[^1] = space with { Text = Spaces(space.Text.Length + 1) };
                else
                    tokens.Add(new RichToken(" ", Style()));
                plain.Append(' ');
            }
            else
            {
                word.Append(c);
            }
        }

        Flush();
        string plainText = s.Text(plain, text);
        if (reuse is null)
            return new RichText(tokens, plainText);
        reuse.PlainText = plainText;
        return reuse;
    }

    /// <summary>The characters <paramref name="start"/> to <paramref name="start"/> + <paramref name="length"/> of the plain text, made once while they recur.</summary>
    internal string PlainPart(int start, int length) =>
        start == 0 && length == PlainText.Length ? PlainText : (scratch ??= new Scratch()).Text(PlainText.AsSpan(start, length));

    // The parser's buffers, and the words and texts it made lately: a text that changes each frame is mostly the words
    // it had before (a label, a unit), so only its new characters make a string.
    private sealed class Scratch
    {
        private const int MostKept = 512;
        private readonly Dictionary<string, string> kept = new(StringComparer.Ordinal);
        private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> lookup;
        private char[] chars = new char[64];

        public Scratch() => lookup = kept.GetAlternateLookup<ReadOnlySpan<char>>();

        public StringBuilder Plain { get; } = new();

        public StringBuilder Word { get; } = new();

        public Stack<Colour> Colours { get; } = new();

        public Stack<float> Sizes { get; } = new();

        public void Reset()
        {
            Plain.Clear();
            Word.Clear();
            Colours.Clear();
            Sizes.Clear();
        }

        // The whole source when the builder holds just that, else a kept string of the same characters.
        public string Text(StringBuilder built, string source)
        {
            if (built.Length == source.Length && built.Equals(source.AsSpan()))
                return source;
            if (chars.Length < built.Length)
                chars = new char[Math.Max(built.Length, chars.Length * 2)];
            built.CopyTo(0, chars.AsSpan(), built.Length);
            return Text(chars.AsSpan(0, built.Length));
        }

        public string Text(ReadOnlySpan<char> characters)
        {
            if (lookup.TryGetValue(characters, out string? found))
                return found;
            if (kept.Count >= MostKept)
                kept.Clear();
            string made = characters.ToString();
            kept[made] = made;
            return made;
        }
    }

    // A run of spaces (two between a date and a time) is the same text each parse.
    private static string Spaces(int count) => count < spaces.Length ? spaces[count] : new string(' ', count);

    private static void AddBreak(List<RichToken> tokens, StringBuilder plain, RichStyle style)
    {
        tokens.Add(new RichToken("\n", style));
        plain.Append('\n');
    }

    private static FontStyle FontStyleOf(bool bold, bool italic) =>
        bold && italic ? FontStyle.BoldItalic : bold ? FontStyle.Bold : italic ? FontStyle.Italic : FontStyle.Regular;

    // "color=#fff" gives ("color", "#fff"); "sprite="A" name="x"" gives ("sprite", "\"A\" name=\"x\""); "/b" gives ("/b", "").
    private static bool TryTag(string inside, out string tag, out string value)
    {
        value = "";
        int cut = inside.IndexOfAny(['=', ' ']);
        tag = (cut < 0 ? inside : inside[..cut]).Trim().ToLowerInvariant();
        if (cut >= 0)
            value = inside[(inside[cut] == '=' ? cut + 1 : cut)..].Trim();
        if (tag == "br/")
            tag = "br";
        return tag is "color" or "/color" or "b" or "/b" or "i" or "/i" or "size" or "/size" or "br" or "sprite";
    }

    private static bool TryColour(string value, out Colour colour)
    {
        value = value.Trim('"');
        return value.StartsWith('#') ? Colour.TryParseHex(value, out colour) : named.TryGetValue(value, out colour);
    }

    private static bool TrySize(string value, out float scale)
    {
        value = value.Trim('"');
        bool percent = value.EndsWith('%');
        bool parsed = float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        // A size in pixels is taken against the usual 32-pixel text, so a tag keeps working when the text's size changes.
        scale = !parsed || number <= 0f ? 1f : percent ? number / 100f : number / 32f;
        return parsed && number > 0f;
    }

    private static UISprite? FindSprite(string value, UISprites? sprites)
    {
        if (sprites is null)
            return null;
        string atlas = "";
        string? name = null;
        int? index = null;
        foreach (var (key, val) in Attributes(value))
        {
            switch (key)
            {
                case "": if (int.TryParse(val, CultureInfo.InvariantCulture, out int n)) index = n; else atlas = val; break;
                case "name": name = val; break;
                case "index": if (int.TryParse(val, CultureInfo.InvariantCulture, out int m)) index = m; break;
            }
        }

        var found = sprites.Atlas(atlas);
        return name != null ? found?.Find(name) : index is int i ? found?.At(i) : null;
    }

    // The tag's own value comes first with an empty key: =0, ="Atlas", then name="x" index=1 pairs.
    private static IEnumerable<(string Key, string Value)> Attributes(string value)
    {
        int i = 0;
        bool first = true;
        while (i < value.Length)
        {
            while (i < value.Length && value[i] == ' ')
                i++;
            int eq = value.IndexOf('=', i);
            string key = "";
            if (!first || (eq >= 0 && !value[i..eq].Contains('"') && eq > i && !char.IsDigit(value[i]) && value[i] != '"'))
            {
                if (eq < 0)
                    yield break;
                key = value[i..eq].Trim().ToLowerInvariant();
                i = eq + 1;
            }

            first = false;
            string val;
            if (i < value.Length && value[i] == '"')
            {
                int close = value.IndexOf('"', i + 1);
                close = close < 0 ? value.Length : close;
                val = value[(i + 1)..close];
                i = close + 1;
            }
            else
            {
                int space = value.IndexOf(' ', i);
                space = space < 0 ? value.Length : space;
                val = value[i..space];
                i = space;
            }

            yield return (key, val);
        }
    }
}
