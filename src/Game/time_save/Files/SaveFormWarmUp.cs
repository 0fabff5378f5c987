using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// Runs each generated save form once, off the loop, so that a career's first load finds the forms' precompiled
/// code loaded and fixed up and their accessors compiled: a bare record of each formed type the binder knows is
/// written, read back and checked as a load checks it.
/// </summary>
/// <remarks>
/// The records are throwaway ones made here; nothing is read from or written to a file and nothing is logged for a
/// bare record the rules or a required member refuse (a record without a parameterless constructor is read from an
/// empty object instead, which its required members may refuse: its reading code has run by then).
/// </remarks>
internal static class SaveFormWarmUp
{
    private const BindingFlags Accessors = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Warms every form <paramref name="binder"/> knows the type of, then the forms' accessors.</summary>
    public static Result Run(JsonSerializer writer, JsonSerializer reader, SaveTypeBinder binder)
    {
        int run = 0;
        var refused = new List<string>();
        foreach (var form in SaveFormIO.Forms.Values)
        {
            if (!binder.IsRecordType(form.RecordType))
                continue;
            run++;
            if (RoundTrip(form, writer, reader) is { } refusal)
                refused.Add($"{form.RecordType.Name}: {refusal}");
        }

        int accessors = 0;
        foreach (var codecs in SaveFormIO.Codecs)
            accessors += CompileAccessors(codecs);
        return new Result(run, refused, accessors);
    }

    // Null when the bare record went the whole way; else what refused it (the code that refused it has run all the same).
    // The forms are called as a load calls them, not through the serializer's contracts: a contract of the serializer's
    // own for a record its object code may meet would load its converters' assemblies, which no load of a formed record does.
    private static string? RoundTrip(GeneratedSaveForm form, JsonSerializer writer, JsonSerializer reader)
    {
        try
        {
            object? record = form.CreateBare() ?? Read(reader, "{}", form.RecordType);
            if (record is null)
                return "read as null";
            using var text = new StringWriter(CultureInfo.InvariantCulture);
            using (var json = new JsonTextWriter(text))
                SaveFormIO.WriteRecord(json, writer, form, record);
            if (Read(reader, text.ToString(), form.RecordType) is not { } back)
                return "read back as null";
            SaveRecordCheck.Inspect(back, JsonSaveSerializer.Contracts);
            return null;
        }
        catch (JsonException e)
        {
            return e.Message; // a bare record may lack what a file must hold
        }
    }

    private static object? Read(JsonSerializer reader, string text, Type type)
    {
        using var json = new JsonTextReader(new StringReader(text));
        json.Read();
        return SaveFormIO.ReadRecord(json, reader, type, null);
    }

    // The accessors of members the compiler hides from the forms are made by the runtime at their first call; a
    // bare record calls few of them (its members are at their defaults), so each is compiled here.
    private static int CompileAccessors(Type codecs)
    {
        int compiled = 0;
        foreach (var method in codecs.GetMethods(Accessors))
        {
            if (!method.IsDefined(typeof(UnsafeAccessorAttribute), inherit: false))
                continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            compiled++;
        }

        return compiled;
    }

    /// <summary>The forms run, the record types whose bare record was refused on the way (with the reason), and the accessors compiled.</summary>
    public sealed record Result(int Forms, IReadOnlyList<string> Refused, int Accessors);
}
