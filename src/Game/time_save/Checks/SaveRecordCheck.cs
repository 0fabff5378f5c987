using System.Collections;
using System.Globalization;
using Newtonsoft.Json.Serialization;

namespace SaveLoadSystem;

/// <summary>
/// Walks what a save file was read into, as the serializer sees it, and applies the rules every record follows
/// and each record's own (<see cref="ISaveChecked"/>).
/// </summary>
/// <remarks>
/// Run on the thread that read the file: it reads only serialized members, which the save path reads off the loop too.
/// </remarks>
public static class SaveRecordCheck
{
    /// <summary>The problems of <paramref name="root"/>; empty when it is whole.</summary>
    public static IReadOnlyList<string> Find(object root, IContractResolver contracts)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(contracts);
        var walk = new Walk(contracts);
        walk.Visit(root, "$");
        return walk.Check.Problems;
    }

    /// <summary>Throws a <see cref="SaveDamagedException"/> naming every problem of <paramref name="root"/>.</summary>
    public static void Run(object root, IContractResolver contracts)
    {
        var problems = Find(root, contracts);
        if (problems.Count > 0)
            throw new SaveDamagedException(problems);
    }

    private sealed class Walk(IContractResolver contracts)
    {
        private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

        public SaveCheck Check { get; } = new();

        public void Visit(object value, string path)
        {
            switch (value)
            {
                case string:
                    return;
                case float number:
                    Finite(number, path);
                    return;
                case double number:
                    Finite(number, path);
                    return;
                case Enum named:
                    Named(named, path);
                    return;
            }

            var type = value.GetType();
            if (type.IsPrimitive || !visited.Add(value))
                return;
            switch (contracts.ResolveContract(type))
            {
                case JsonDictionaryContract when value is IDictionary map:
                    VisitMap(map, path);
                    break;
                case JsonArrayContract when value is IEnumerable items:
                    VisitItems(items, path);
                    break;
                case JsonObjectContract record:
                    VisitRecord(value, record, path);
                    break;
            }
        }

        private void VisitMap(IDictionary map, string path)
        {
            foreach (DictionaryEntry entry in map)
            {
                string at = $"{path}[{Convert.ToString(entry.Key, CultureInfo.InvariantCulture)}]";
                if (entry.Key is Enum key)
                    Named(key, at);
                if (entry.Value is null)
                    Problem(at, "is null");
                else
                    Visit(entry.Value, at);
            }
        }

        private void VisitItems(IEnumerable items, string path)
        {
            int index = 0;
            foreach (object? item in items)
            {
                string at = $"{path}[{index}]";
                if (item is null)
                    Problem(at, "is null");
                else
                    Visit(item, at);
                index++;
            }
        }

        private void VisitRecord(object value, JsonObjectContract record, string path)
        {
            if (value is ISaveChecked own)
            {
                Check.Path = path;
                own.Check(Check);
            }

            foreach (var property in record.Properties)
            {
                if (property.Ignored || !property.Readable || property.ValueProvider is null)
                    continue;
                if (property.ShouldSerialize is { } should && !should(value))
                    continue;
                if (property.ValueProvider.GetValue(value) is { } member)
                    Visit(member, $"{path}.{property.PropertyName}");
            }
        }

        private void Finite(double number, string path)
        {
            if (!double.IsFinite(number))
                Problem(path, $"is {number.ToString(CultureInfo.InvariantCulture)}, not a finite number");
        }

        private void Named(Enum value, string path)
        {
            var type = value.GetType();
            if (!type.IsDefined(typeof(FlagsAttribute), false) && !Enum.IsDefined(type, value))
                Problem(path, $"is {Convert.ToInt64(value, CultureInfo.InvariantCulture)}, not a {type.Name}");
        }

        private void Problem(string path, string problem)
        {
            Check.FailAt(path, problem);
        }
    }
}
