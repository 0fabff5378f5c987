using System.Globalization;
using System.Runtime.InteropServices;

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

    // Tags are read over the text's characters: a name is matched, a colour or size parsed, without a string.
    private static readonly Dictionary<string, Colour>.AlternateLookup<ReadOnlySpan<char>> namedBySpan = named.GetAlternateLookup<ReadOnlySpan<char>>();

    private static readonly (string Name, Tag Tag)[] tagNames =
    [
        ("color", Tag.Colour), ("/color", Tag.ColourEnd), ("b", Tag.Bold), ("/b", Tag.BoldEnd), ("i", Tag.Italic), ("/i", Tag.ItalicEnd),
        ("size", Tag.Size), ("/size", Tag.SizeEnd), ("br", Tag.Break), ("br/", Tag.Break), ("sprite", Tag.Sprite),
    ];

    // A parse on the loop's thread reuses these; the texts a frame parses are read one after another.
    [ThreadStatic]
    private static Scratch? scratch;

    private readonly List<RichToken> tokens;
    // The plain characters the tokens are stretches of; a text parsed again in place writes over them.
    private char[] plain;
    private int plainLength;
    private string? plainText;

    private RichText(List<RichToken> tokens, char[] plain)
    {
        this.tokens = tokens;
        this.plain = plain;
    }

    /// <summary>Words, spaces, breaks and sprites in order.</summary>
    public IReadOnlyList<RichToken> Tokens => tokens;

    /// <summary>The text without markup (a sprite is one <see cref="SpriteCharacter"/>).</summary>
    public string PlainText => plainText ??= new string(plain, 0, plainLength);

    /// <summary>The characters of <see cref="PlainText"/>, without making it; valid until the text is parsed again.</summary>
    public ReadOnlyMemory<char> PlainCharacters => plain.AsMemory(0, plainLength);

    /// <summary>How many characters the text shows (markup left out, a sprite counting one): the unit of a visible-character limit.</summary>
    public int CharacterCount => plainLength;

    /// <summary>
    /// Reads <paramref name="text"/>'s markup (unless <paramref name="markup"/> is off); <paramref name="sprites"/> resolves
    /// inline sprites (none without it). <paramref name="baseStyle"/> is the style of text outside bold and italic tags.
    /// </summary>
    public static RichText Parse(string text, UISprites? sprites, bool markup = true, FontStyle baseStyle = FontStyle.Regular)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Parse(text, text, sprites, markup, baseStyle, null);
    }

    /// <summary>
    /// As <see cref="Parse(string, UISprites?, bool, FontStyle)"/> over <paramref name="text"/>'s characters, filling
    /// <paramref name="reuse"/> (which no one else may hold) when given; <paramref name="source"/> is the string they
    /// are, when they are one, so that a text without markup keeps it as its plain text.
    /// </summary>
    internal static RichText Parse(ReadOnlySpan<char> text, string? source, UISprites? sprites, bool markup, FontStyle baseStyle, RichText? reuse)
    {
        var s = scratch ??= new Scratch();
        s.Reset();
        var parsed = reuse ?? new RichText([], new char[Math.Max(text.Length, 8)]);
        var tokens = parsed.tokens;
        tokens.Clear();
        parsed.plainLength = 0;
        parsed.plainText = null;
        var colours = s.Colours;
        var sizes = s.Sizes;
        int bold = 0, italic = 0, word = 0;
        bool baseBold = baseStyle is FontStyle.Bold or FontStyle.BoldItalic;
        bool baseItalic = baseStyle is FontStyle.Italic or FontStyle.BoldItalic;
        RichStyle Style() => new(colours.Count > 0 ? colours.Peek() : null, FontStyleOf(baseBold || bold > 0, baseItalic || italic > 0), sizes.Count > 0 ? sizes.Peek() : 1f);
        void Flush()
        {
            if (parsed.plainLength > word)
                tokens.Add(new RichToken(parsed.plain.AsMemory(word, parsed.plainLength - word), Style()));
            word = parsed.plainLength;
        }

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (markup && c == '<' && text[i..].IndexOf('>') is int length and > 0 && TryTag(text.Slice(i + 1, length - 1), out var tag, out var value))
            {
                int end = i + length;
                Flush();
                switch (tag)
                {
                    case Tag.Colour when TryColour(value, out var colour): colours.Push(colour); break;
                    case Tag.ColourEnd: colours.TryPop(out _); break;
                    case Tag.Bold: bold++; break;
                    case Tag.BoldEnd: bold = Math.Max(0, bold - 1); break;
                    case Tag.Italic: italic++; break;
                    case Tag.ItalicEnd: italic = Math.Max(0, italic - 1); break;
                    case Tag.Size when TrySize(value, out float scale): sizes.Push(scale); break;
                    case Tag.SizeEnd: sizes.TryPop(out _); break;
                    case Tag.Break: parsed.AddToken('\n', Style()); word = parsed.plainLength; break;
                    case Tag.Sprite:
                        if (FindSprite(value, sprites) is { } sprite)
                        {
                            parsed.AddToken(SpriteCharacter, Style(), sprite);
                            word = parsed.plainLength;
                        }

                        break;
                    default:
                        parsed.Append(text[i..(end + 1)]); // a known tag with a value it cannot use is shown as written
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
                parsed.AddToken('\n', Style());
                word = parsed.plainLength;
            }
            else if (c == ' ')
            {
                Flush();
                // Spaces of one look are one token: its stretch of the plain text grows by this one.
                if (tokens.Count > 0 && tokens[^1] is { IsSpace: true } space && space.Style == Style() && parsed.SpansTo(space, parsed.plainLength))
                {
                    parsed.Append(" ");
                    tokens[^1] = space with { Characters = parsed.plain.AsMemory(parsed.plainLength - space.Characters.Length - 1, space.Characters.Length + 1) };
                }
                else
                {
                    parsed.AddToken(' ', Style());
                }

                word = parsed.plainLength;
            }
            else
            {
                parsed.Append(new ReadOnlySpan<char>(in c));
            }
        }

        Flush();
        if (source is not null && source.AsSpan().SequenceEqual(parsed.PlainCharacters.Span))
            parsed.plainText = source;
        return parsed;
    }

    // The parser's stacks of open tags.
    private sealed class Scratch
    {
        public Stack<Colour> Colours { get; } = new();

        public Stack<float> Sizes { get; } = new();

        public void Reset()
        {
            Colours.Clear();
            Sizes.Clear();
        }
    }

    // Whether the token's stretch ends where the plain text does now (and so may grow by the next character).
    private bool SpansTo(RichToken token, int at) =>
        MemoryMarshal.TryGetArray(token.Characters, out var segment) && segment.Array == plain && segment.Offset + segment.Count == at;

    private void Append(ReadOnlySpan<char> characters)
    {
        if (plainLength + characters.Length > plain.Length)
            Grow(plainLength + characters.Length);
        characters.CopyTo(plain.AsSpan(plainLength));
        plainLength += characters.Length;
    }

    // The tokens made so far point into the old array, which keeps their characters.
    private void Grow(int least)
    {
        var larger = new char[Math.Max(least, plain.Length * 2)];
        plain.AsSpan(0, plainLength).CopyTo(larger);
        for (int i = 0; i < tokens.Count; i++)
        {
            if (MemoryMarshal.TryGetArray(tokens[i].Characters, out var segment) && segment.Array == plain)
                tokens[i] = tokens[i] with { Characters = larger.AsMemory(segment.Offset, segment.Count) };
        }

        plain = larger;
    }

    private void AddToken(char c, RichStyle style, UISprite? sprite = null)
    {
        Append(new ReadOnlySpan<char>(in c));
        tokens.Add(new RichToken(plain.AsMemory(plainLength - 1, 1), style, sprite));
    }

    private static FontStyle FontStyleOf(bool bold, bool italic) =>
        bold && italic ? FontStyle.BoldItalic : bold ? FontStyle.Bold : italic ? FontStyle.Italic : FontStyle.Regular;

    // "color=#fff" gives (Colour, "#fff"); "sprite="A" name="x"" gives (Sprite, "\"A\" name=\"x\""); "/b" gives (BoldEnd, "").
    private static bool TryTag(ReadOnlySpan<char> inside, out Tag tag, out ReadOnlySpan<char> value)
    {
        value = default;
        int cut = inside.IndexOfAny('=', ' ');
        var name = (cut < 0 ? inside : inside[..cut]).Trim();
        if (cut >= 0)
            value = inside[(inside[cut] == '=' ? cut + 1 : cut)..].Trim();
        tag = Tag.None;
        foreach (var (known, kind) in tagNames)
        {
            if (name.Equals(known, StringComparison.OrdinalIgnoreCase))
                tag = kind;
        }

        return tag != Tag.None;
    }

    private static bool TryColour(ReadOnlySpan<char> value, out Colour colour)
    {
        value = value.Trim('"');
        return value.StartsWith('#') ? Colour.TryParseHex(value, out colour) : namedBySpan.TryGetValue(value, out colour);
    }

    private static bool TrySize(ReadOnlySpan<char> value, out float scale)
    {
        value = value.Trim('"');
        bool percent = value.EndsWith('%');
        bool parsed = float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        // A size in pixels is taken against the usual 32-pixel text, so a tag keeps working when the text's size changes.
        scale = !parsed || number <= 0f ? 1f : percent ? number / 100f : number / 32f;
        return parsed && number > 0f;
    }

    // The tag's own value comes first with an empty key: =0, ="Atlas", then name="x" index=1 pairs.
    private static UISprite? FindSprite(ReadOnlySpan<char> value, UISprites? sprites)
    {
        if (sprites is null)
            return null;
        ReadOnlySpan<char> atlas = default, name = default;
        bool hasName = false;
        int? index = null;
        int i = 0;
        bool first = true;
        while (i < value.Length)
        {
            while (i < value.Length && value[i] == ' ')
                i++;
            int eq = value[i..].IndexOf('=');
            eq = eq < 0 ? -1 : i + eq;
            var key = ReadOnlySpan<char>.Empty;
            if (!first || (eq >= 0 && !value[i..eq].Contains('"') && eq > i && !char.IsDigit(value[i]) && value[i] != '"'))
            {
                if (eq < 0)
                    break;
                key = value[i..eq].Trim();
                i = eq + 1;
            }

            first = false;
            ReadOnlySpan<char> val;
            if (i < value.Length && value[i] == '"')
            {
                int close = value[(i + 1)..].IndexOf('"');
                close = close < 0 ? value.Length : i + 1 + close;
                val = value[(i + 1)..close];
                i = close + 1;
            }
            else
            {
                int space = value[i..].IndexOf(' ');
                space = space < 0 ? value.Length : i + space;
                val = value[i..space];
                i = space;
            }

            if (key.IsEmpty)
            {
                if (int.TryParse(val, CultureInfo.InvariantCulture, out int n))
                    index = n;
                else
                    atlas = val;
            }
            else if (key.Equals("name", StringComparison.OrdinalIgnoreCase))
            {
                name = val;
                hasName = true;
            }
            else if (key.Equals("index", StringComparison.OrdinalIgnoreCase) && int.TryParse(val, CultureInfo.InvariantCulture, out int m))
            {
                index = m;
            }
        }

        // The atlases are found by their names as strings; a sprite tag is a key hint's, laid out once.
        var found = sprites.Atlas(atlas.ToString());
        return hasName ? found?.Find(name.ToString()) : index is int at ? found?.At(at) : null;
    }

    private enum Tag
    {
        None,
        Colour,
        ColourEnd,
        Bold,
        BoldEnd,
        Italic,
        ItalicEnd,
        Size,
        SizeEnd,
        Break,
        Sprite,
    }
}
