/*
 * Writes and reads the same records with two serializers and compares the outcome: one takes the
 * settings as JsonSaveSerializer makes them, the other has its contract resolver replaced so that
 * the plain object code runs. The records come from a lazily built map shared by the tests, filled
 * by walking the containers in the kept career's compressed files; a type missing there gets a
 * bare record. A refusal counts as an outcome too, so where the object code throws, the forms must
 * throw alike.
 */
using System.Globalization;
using System.IO.Compression;
using System.Reflection;
using Game.Tests.Core;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>
/// Each generated save form against the serializer's own object code: a record of every formed type, taken from the
/// career the tests keep where it holds one (bare otherwise), is written to the same text and reads back to it.
/// </summary>
public sealed class GeneratedSaveFormTests
{
    private static readonly string folder = Path.Combine(GameFolderMap.RepositoryRoot, "tests", "Game.Tests", "time_save", "SavedCareer");
    /// <summary>
    /// Built on first use and then shared, so the career files are read and walked once for all the
    /// theory's cases. A failure while collecting is kept by the Lazy and thrown again at each use.
    /// </summary>
    private static readonly Lazy<Dictionary<Type, object>> samples = new(CollectSamples);

    /// <summary>
    /// Cases carry the type's full name, a plain text, in ordinal order; the test finds the type
    /// again with Single, which would throw if two formed types shared a name.
    /// </summary>
    public static TheoryData<string> FormedTypes() => [.. SaveFormIO.Forms.Keys.Select(t => t.FullName!).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(FormedTypes))]
    public void AFormWritesWhatTheObjectCodeWritesAndReadsItBack(string typeName)
    {
        var type = SaveFormIO.Forms.Keys.Single(t => t.FullName == typeName);
        var binder = JsonSaveSerializer.GameBinder;
        var record = samples.Value.GetValueOrDefault(type) ?? Bare(type, ObjectCode(binder, JsonSaveSerializer.CreateSettingsAuto(binder)));

        var forms = JsonSerializer.Create(WithIds(JsonSaveSerializer.CreateSettings(binder)));
        string byObjectCode;
        try
        {
            // The object code goes first because its result picks the path: a text to match, or an
            // exception whose exact type the forms must throw too.
            byObjectCode = Write(ObjectCode(binder, JsonSaveSerializer.CreateSettings(binder)), record);
        }
        catch (Exception refused) when (refused is JsonSerializationException or NullReferenceException)
        {
            Assert.Throws(refused.GetType(), () => Write(forms, record)); // a record the object code cannot write, the form does not either
            return;
        }

        string byForm = Write(forms, record);
        Assert.Equal(byObjectCode, byForm);

        var formReader = JsonSerializer.Create(WithIds(JsonSaveSerializer.CreateSettingsAuto(binder)));
        object readByObjectCode;
        try
        {
            // Both readers get the same text, already shown to be what either side writes, so a
            // difference further on can only come from reading.
            readByObjectCode = ObjectCode(binder, JsonSaveSerializer.CreateSettingsAuto(binder)).Deserialize(new JsonTextReader(new StringReader(byForm)), type)!;
        }
        catch (JsonSerializationException refused)
        {
            var refusedByForm = Assert.Throws<JsonSerializationException>(() => formReader.Deserialize(new JsonTextReader(new StringReader(byForm)), type));
            // The message is compared only up to " Path ", which leaves out the position in the
            // text that Json.NET adds.
            Assert.StartsWith(refused.Message.Split(" Path ")[0], refusedByForm.Message, StringComparison.Ordinal); // a bare record missing a required member: refused alike
            return;
        }

        var readByForm = formReader.Deserialize(new JsonTextReader(new StringReader(byForm)), type)!;
        // The records read back are compared by writing them again, so they need no equality of
        // their own. Each side writes what it read itself, and both must arrive at the first text.
        Assert.Equal(byForm, Write(forms, readByForm));
        Assert.Equal(byForm, Write(ObjectCode(binder, JsonSaveSerializer.CreateSettings(binder)), readByObjectCode));
    }

    [Fact]
    public void ARecordThatHoldsItselfIsRefusedAsTheObjectCodeRefusesIt()
    {
        var container = new Managers.DataContainer { Name = "loop", SubContainers = [] };
        // The loop is one step long: the container is an entry of its own map, so a writer that
        // does not track what it is inside of would never finish.
        container.SubContainers["self"] = container;
        var binder = JsonSaveSerializer.GameBinder;

        Assert.Throws<JsonSerializationException>(() => Write(ObjectCode(binder, JsonSaveSerializer.CreateSettings(binder)), container));
        Assert.Throws<JsonSerializationException>(() => new JsonSaveSerializer().Serialize(container)); // not written until the stack runs out
    }

    // An enum member's value and an enum map key as a file may hold them, read by the forms' own name tables and by
    // the object code: the same value or the same refusal.
    [Theory]
    [InlineData("\"Spend\"", "Fan")] // a name as declared
    [InlineData("\"spend\"", "fan")] // another casing
    [InlineData("\" Spend \"", " Fan ")] // spaces around it
    [InlineData("\"2\"", "2")] // a number in a text
    [InlineData("2", null)] // a number
    [InlineData("\"Earn, Spend\"", "Coach, Fan")] // names joined as flags are
    [InlineData("\"Nope\"", "Nope")] // no such name
    [InlineData("\"\"", "")] // empty
    public void AnEnumValueAndAnEnumKeyReadAsTheObjectCodeReadsThem(string value, string? key)
    {
        var binder = JsonSaveSerializer.GameBinder;
        var forms = JsonSerializer.Create(WithIds(JsonSaveSerializer.CreateSettingsAuto(binder)));
        var objectCode = ObjectCode(binder, JsonSaveSerializer.CreateSettingsAuto(binder));

        // The value goes in as raw JSON with its own quotes, so "2" in quotes gives "Type":"2" and
        // the bare 2 gives "Type":2.
        string transaction = $"{{\"$type\":\"MoneyTransaction\",\"Type\":{value}}}";
        Assert.Equal(ReadOrRefusal<global::League.Finance.MoneyTransaction>(objectCode, transaction, t => t.Type.ToString()), ReadOrRefusal<global::League.Finance.MoneyTransaction>(forms, transaction, t => t.Type.ToString()));
        // A JSON key is always a text, so the bare number has no key to try.
        if (key is null)
            return;
        string relationships = $"{{\"$type\":\"FootballRelationshipDatabase\",\"Relationships\":{{\"{key}\":0.5}}}}";
        Assert.Equal(ReadOrRefusal<FootballSystem.Database.FootballRelationshipDatabase>(objectCode, relationships, Keys), ReadOrRefusal<FootballSystem.Database.FootballRelationshipDatabase>(forms, relationships, Keys));
    }

    private static string Keys(FootballSystem.Database.FootballRelationshipDatabase database) => string.Join(",", database.Relationships?.Keys.Select(k => k.ToString()) ?? []);

    /// <summary>
    /// Turns either outcome into one text, so a value and a refusal compare with the same
    /// Assert.Equal. A refusal is cut at " Path ", then at the first ". ", and loses its last dot
    /// and its quotes: 'Bad "x". Try y. Path z' becomes 'refused: Bad x'. Other exception types are
    /// not caught and fail the test.
    /// </summary>
    private static string ReadOrRefusal<T>(JsonSerializer serializer, string json, Func<T, string> shown)
    {
        try
        {
            return shown(serializer.Deserialize<T>(new JsonTextReader(new StringReader(json)))!);
        }
        catch (JsonSerializationException refused)
        {
            // The object code adds advice on a key and quotes a value's text; the forms' refusals have always read without either.
            return "refused: " + refused.Message.Split(" Path ")[0].Split(". ")[0].TrimEnd('.').Replace("\"", "", StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Guards the theory above: with few samples found, it would still pass while comparing mostly
    /// bare records.
    /// </summary>
    [Fact]
    public void TheCareerTheTestsKeepHoldsMostFormedTypesPopulated() =>
        Assert.True(samples.Value.Count >= 40, $"only {samples.Value.Count} formed types found in the kept career");

    [Fact]
    public void TheStartUpContainersAndWhatTheyHoldAreFormed()
    {
        Type[] startUp = [typeof(SettingsData), typeof(ProfileData), typeof(AchievementData), typeof(AchievementSystem.AchievementSaveData),
            typeof(SettingsValues), typeof(KeyBindingValues), typeof(KeyBindingEntry), typeof(SaveSlotInfo), typeof(AchievementSystem.AchievementSaveEntry), typeof(AchievementSystem.AchievementRecord)];

        Assert.All(startUp, t => Assert.True(SaveFormIO.Forms.ContainsKey(t), $"{t.Name} has no form: {string.Join("; ", SaveFormIO.Unformed)}"));
    }

    // A record the kept career does not hold: new, or as the object code reads an object without members.
    private static object Bare(Type type, JsonSerializer objectCode)
    {
        if (type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null)
            return Activator.CreateInstance(type, nonPublic: true)!;
        try
        {
            // An empty object makes the serializer choose a constructor and fill in its parameters
            // itself, for types that have none without parameters.
            return objectCode.Deserialize(new JsonTextReader(new StringReader("{}")), type)!;
        }
        catch (JsonSerializationException)
        {
            // Runs no constructor and no field initializer, so each field holds its type's
            // default.
            return System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type); // its required members unset
        }
    }

    /// <summary>
    /// Changes the settings it is given: the resolver with writtenOut false replaces theirs, which
    /// is what sets this side apart from the forms.
    /// </summary>
    private static JsonSerializer ObjectCode(SaveTypeBinder binder, JsonSerializerSettings settings)
    {
        settings.ContractResolver = new SaveContractResolver(writtenOut: false);
        return JsonSerializer.Create(WithIds(settings));
    }

    /// <summary>
    /// Both sides go through here, so ids are converted the same way and cannot be the cause of a
    /// difference. It adds to the settings passed in and returns that same object.
    /// </summary>
    private static JsonSerializerSettings WithIds(JsonSerializerSettings settings)
    {
        settings.Converters.Add(SaveGuidConverter.Instance);
        return settings;
    }

    private static string Write(JsonSerializer serializer, object record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        serializer.Serialize(text, record);
        return text.ToString();
    }

    // The first record of each formed type the kept career holds, with the most members set.
    private static Dictionary<Type, object> CollectSamples()
    {
        // The number beside each record is how many of its fields were set, kept so that Walk can
        // tell whether a later record is fuller.
        var found = new Dictionary<Type, (object Record, int Set)>();
        var serializer = new JsonSaveSerializer();
        // Compares by reference, so two records with equal contents are both visited. It is shared
        // by all the files, as is the map of what was found.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (string file in Directory.GetFiles(folder, "*.json.gz"))
        {
            using var source = new GZipStream(File.OpenRead(file), CompressionMode.Decompress);
            var container = serializer.Deserialize<SaveContainer>(source)!;
            Walk(container, found, seen, 0);
        }

        return found.ToDictionary(p => p.Key, p => p.Value.Record);
    }

    /// <summary>
    /// Goes depth first through items and fields, and scores a record only after what it holds has
    /// been walked. The seen set ends loops between objects; a struct is boxed anew at each read,
    /// so for those the depth limit is the bound.
    /// </summary>
    private static void Walk(object? value, Dictionary<Type, (object Record, int Set)> found, HashSet<object> seen, int depth)
    {
        if (value is null or string || value.GetType().IsPrimitive || depth > 40 || !seen.Add(value))
            return;
        if (value is System.Collections.IEnumerable items)
        {
            foreach (object? item in items)
                Walk(item is System.Collections.DictionaryEntry entry ? entry.Value : item, found, seen, depth + 1);
            // A map is done once its entries are walked. Other collections go on to their fields,
            // so a record that can itself be enumerated is still scored.
            if (value is System.Collections.IDictionary)
                return;
        }

        var type = value.GetType();
        // Enumerating a generic dictionary as a plain IEnumerable yields KeyValuePair items, not
        // DictionaryEntry, so they are unwrapped here. Only the value is followed, not the key.
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var definition && definition.Name.StartsWith("KeyValuePair", StringComparison.Ordinal))
        {
            Walk(type.GetProperty("Value")!.GetValue(value), found, seen, depth + 1);
            return;
        }

        int set = 0;
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for its own.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                object? held = field.GetValue(value);
                // A reference counts when it is not null, even an empty list; a plain value counts
                // when it differs from its default, so an int of 5 counts and 0 does not. A
                // nullable holding 0 does count, because CreateInstance gives null for a nullable
                // type.
                if (held is not null && !(field.FieldType.IsValueType && held.Equals(Activator.CreateInstance(field.FieldType))))
                    set++;
                if (!field.FieldType.IsPrimitive)
                    Walk(held, found, seen, depth + 1);
            }
        }

        // Only a strictly higher count replaces the known record, so the first wins a tie: with
        // counts 3, 5, 5 the second record stays.
        if (SaveFormIO.Forms.ContainsKey(type) && (!found.TryGetValue(type, out var known) || known.Set < set))
            found[type] = (value, set);
    }
}
