/*
 * Writes and reads a footballer member by member, using the token helpers of its SaveForm base.
 * WriteJson and ReadJson handle the footballer itself and pass the nested appearance to a private
 * pair of the same shape. Writing leaves out nulls, zeros and clear colours; reading starts from a
 * new record, so an omitted member comes back as that record's starting value. A new stored member
 * therefore needs a name in the array, a write call and a read case that agree.
 */
using Newtonsoft.Json;
using SaveLoadSystem;

namespace FootballSystem;

/// <summary>
/// A footballer and its appearance in the save format, kept by hand: a career holds thousands of them, most of its
/// file. Members are written in their declared order; a footballer's id, name and appearance even when empty (they
/// start out so), the others only when set.
/// </summary>
internal sealed class FootballerSaveForm : SaveForm
{
    /// <summary>
    /// The order is tied to the switch in ReadJson: NextMember returns a position in this array, so
    /// Rating at index 4 is read by case 4, and Appearance at index 5 by the default case.
    /// Reordering the names alone would put values into the wrong members.
    /// </summary>
    private static readonly string[] footballerNames =
        [nameof(Footballer.Id), nameof(Footballer.Name), nameof(Footballer.PortraitFile), nameof(Footballer.Position), nameof(Footballer.Rating), nameof(Footballer.Appearance)];

    /// <summary>
    /// Tied in the same way to the switch in ReadAppearance, where BlendShapes, the last name, is
    /// the default case.
    /// </summary>
    private static readonly string[] appearanceNames =
        [nameof(FootballerAppearance.SkinColor), nameof(FootballerAppearance.HairColor), nameof(FootballerAppearance.HairStyle), nameof(FootballerAppearance.BeardStyle), nameof(FootballerAppearance.BlendShapes)];

    private static readonly ColourHexConverter colours = new();

    /// <summary>
    /// Claims footballers only; an appearance inside one is written and read by the private methods
    /// below, not through the serializer's choice of converter.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType == typeof(Footballer);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var footballer = (Footballer)value!; // a converter is never handed null
        WriteStart(writer, serializer, typeof(Footballer));
        WriteText(writer, nameof(Footballer.Id), footballer.Id);
        WriteText(writer, nameof(Footballer.Name), footballer.Name);
        WriteText(writer, nameof(Footballer.PortraitFile), footballer.PortraitFile);
        WriteNumber(writer, nameof(Footballer.Position), (int)footballer.Position);
        WriteNumber(writer, nameof(Footballer.Rating), footballer.Rating);
        // A null appearance is left out, and reads back as the default appearance a new Footballer
        // creates, not as null.
        if (footballer.Appearance is { } appearance)
        {
            writer.WritePropertyName(nameof(Footballer.Appearance), escape: false);
            WriteAppearance(writer, serializer, appearance);
        }

        writer.WriteEndObject();
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (!StartsObject(reader, typeof(Footballer)))
            return null;
        var footballer = new Footballer();
        int member;
        // A negative index ends the loop. Otherwise the reader stands on the member's value, which
        // the matching case must consume.
        while ((member = NextMember(reader, serializer, typeof(Footballer), footballerNames)) >= 0)
        {
            if (reader.TokenType == JsonToken.Null)
                continue; // a null member keeps the new record's value, as the format reads it
            switch (member)
            {
                case 0:
                    footballer.Id = Text(reader)!;
                    break;
                case 1:
                    footballer.Name = Text(reader)!;
                    break;
                case 2:
                    footballer.PortraitFile = Text(reader);
                    break;
                case 3:
                    footballer.Position = Named<FootballerPosition>(reader);
                    break;
                case 4:
                    footballer.Rating = Whole(reader);
                    break;
                default:
                    footballer.Appearance = ReadAppearance(reader, serializer)!; // not null: a null member is skipped
                    break;
            }
        }

        return footballer;
    }

    private static void WriteAppearance(JsonWriter writer, JsonSerializer serializer, FootballerAppearance appearance)
    {
        WriteStart(writer, serializer, typeof(FootballerAppearance));
        WriteColour(writer, serializer, nameof(FootballerAppearance.SkinColor), appearance.SkinColor);
        WriteColour(writer, serializer, nameof(FootballerAppearance.HairColor), appearance.HairColor);
        WriteNumber(writer, nameof(FootballerAppearance.HairStyle), appearance.HairStyle);
        WriteNumber(writer, nameof(FootballerAppearance.BeardStyle), appearance.BeardStyle);
        // Only null is left out; an empty map is still written, so it does not turn into null on
        // reading.
        if (appearance.BlendShapes is { } shapes)
        {
            writer.WritePropertyName(nameof(FootballerAppearance.BlendShapes), escape: false);
            WriteMap(writer, serializer, shapes);
        }

        writer.WriteEndObject();
    }

    private static FootballerAppearance? ReadAppearance(JsonReader reader, JsonSerializer serializer)
    {
        if (!StartsObject(reader, typeof(FootballerAppearance)))
            return null;
        var appearance = new FootballerAppearance();
        int member;
        while ((member = NextMember(reader, serializer, typeof(FootballerAppearance), appearanceNames)) >= 0)
        {
            // A null member leaves the new appearance's value: a clear colour, style 0 or no blend
            // shapes.
            if (reader.TokenType == JsonToken.Null)
                continue;
            switch (member)
            {
                case 0:
                    appearance.SkinColor = colours.ReadJson(reader, typeof(Colour), default, false, serializer);
                    break;
                case 1:
                    appearance.HairColor = colours.ReadJson(reader, typeof(Colour), default, false, serializer);
                    break;
                case 2:
                    appearance.HairStyle = Whole(reader);
                    break;
                case 3:
                    appearance.BeardStyle = Whole(reader);
                    break;
                default:
                    appearance.BlendShapes = ReadMap(reader, serializer);
                    break;
            }
        }

        return appearance;
    }

    private static void WriteText(JsonWriter writer, string name, string? text)
    {
        // Only null is skipped. An empty text is written, which keeps an empty PortraitFile
        // distinct from a missing one.
        if (text is null)
            return;
        writer.WritePropertyName(name, escape: false);
        writer.WriteValue(text);
    }

    private static void WriteNumber(JsonWriter writer, string name, int number)
    {
        // Zero is what a new record holds, so leaving it out loses nothing. A forward (0) rated 70
        // gets no Position, only Rating 70; a midfielder gets Position 1 as well. Giving a member
        // a nonzero starting value would break this, as a stored zero would read back as that
        // value.
        if (number == 0)
            return;
        writer.WritePropertyName(name, escape: false);
        writer.WriteValue(number);
    }

    // The clear colour is a colour's default, left out.
    private static void WriteColour(JsonWriter writer, JsonSerializer serializer, string name, Colour colour)
    {
        // Reading restores it because both colours of a new appearance start out clear.
        if (colour == default)
            return;
        writer.WritePropertyName(name, escape: false);
        colours.WriteJson(writer, colour, serializer);
    }
}
