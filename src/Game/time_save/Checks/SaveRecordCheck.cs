using System.Collections;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SaveLoadSystem;

/// <summary>
/// Walks what a save file was read into, or what is about to be written, as the serializer sees it, and applies the
/// rules every record follows and each record's own (<see cref="ISaveChecked"/>). The same walk runs on both roads,
/// so a save never writes what the next load refuses, and a repair is made the same way on either.
/// </summary>
/// <remarks>
/// A read is checked on the thread that read the file; a write on the loop, before anything of it is written.
/// </remarks>
public static class SaveRecordCheck
{
    /// <summary>The problems of <paramref name="root"/>; empty when it is whole.</summary>
    public static IReadOnlyList<string> Find(object root, IContractResolver contracts) => Inspect(root, contracts).Problems;

    /// <summary>Applies the rules to <paramref name="root"/>, repairs included: its problems and its repairs.</summary>
    public static SaveCheck Inspect(object root, IContractResolver contracts)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(contracts);
        var walk = new Walk(contracts);
        walk.Visit(root, "$");
        return walk.Check;
    }

    /// <summary>
    /// One walk over a root: the generated forms' checks apply the rules to their records' members and hand it the
    /// members that can hold records.
    /// </summary>
    /// <remarks>
    /// The path of each value is kept as a stack of steps and written out only for a problem or a record's own rules:
    /// a career holds hundreds of thousands of values, and the walk runs on the loop before every save.
    /// </remarks>
    public sealed class Walk
    {
        private static readonly ConditionalWeakTable<JsonObjectContract, JsonProperty[]> visitedMembers = [];

        private readonly IContractResolver contracts;
        private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
        private readonly List<Step> steps = [];

        internal Walk(IContractResolver contracts)
        {
            this.contracts = contracts;
            Check.PathSource = PathText;
        }

        public SaveCheck Check { get; } = new();

        internal void Visit(object value, string root)
        {
            steps.Add(new Step(root, null));
            Visit(value);
        }

        private void Visit(object value)
        {
            switch (value)
            {
                case string:
                    return;
                case float number:
                    Finite(number);
                    return;
                case double number:
                    Finite(number);
                    return;
                case Enum named:
                    Named(named);
                    return;
            }

            var type = value.GetType();
            // A boxed value is never shared, so only references are remembered against cycles.
            if (type.IsPrimitive || (!type.IsValueType && !visited.Add(value)))
                return;
            // The save format's own records are walked through their generated forms, and the standard collections
            // as themselves: building the serializer's contracts for them would cost a first load more than its read.
            if (contracts is SaveContractResolver { UsesForms: true })
            {
                var walk = walks.TryGetValue(type, out var known) ? known : walks.GetOrAdd(type, WalkOf);
                switch (walk.Kind)
                {
                    case WalkKind.Form:
                        VisitFormed(value, walk.Form!);
                        return;
                    case WalkKind.Map:
                        VisitMap((IDictionary)value);
                        return;
                    case WalkKind.Items:
                        VisitItems((IEnumerable)value);
                        return;
                    case WalkKind.OwnRulesOnly:
                        if (value is ISaveChecked own)
                        {
                            Check.ClearPath();
                            own.Check(Check);
                        }

                        return;
                }
            }

            switch (contracts.ResolveContract(type))
            {
                case JsonDictionaryContract when value is IDictionary map:
                    VisitMap(map);
                    break;
                case JsonArrayContract when value is IEnumerable items:
                    VisitItems(items);
                    break;
                case JsonObjectContract record:
                    VisitRecord(value, record);
                    break;
            }
        }

        private void VisitMap(IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                steps.Add(new Step(null, entry.Key));
                if (entry.Key is Enum key)
                    Named(key);
                if (entry.Value is null)
                    Problem("is null");
                else
                    Visit(entry.Value);
                steps.RemoveAt(steps.Count - 1);
            }
        }

        private void VisitItems(IEnumerable items)
        {
            int index = 0;
            foreach (object? item in items)
            {
                steps.Add(new Step(null, null, index));
                if (item is null)
                    Problem("is null");
                else
                    Visit(item);
                steps.RemoveAt(steps.Count - 1);
                index++;
            }
        }

        private void VisitRecord(object value, JsonObjectContract record)
        {
            if (value is ISaveChecked own)
            {
                Check.ClearPath(); // read from the steps when a rule reports
                own.Check(Check);
            }

            foreach (var property in MembersToVisit(record))
            {
                if (property.ShouldSerialize is { } should && !should(value))
                    continue;
                object? member = property.ValueProvider!.GetValue(value); // kept only with one
                if (member is null && property.Required != Required.Always)
                    continue;
                steps.Add(new Step(property.PropertyName, null));
                if (member is null)
                    Problem("is required but missing"); // a read refuses it the same way
                else
                    Visit(member);
                steps.RemoveAt(steps.Count - 1);
            }
        }

        private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (WalkKind Kind, GeneratedSaveForm? Form)> walks = new();

        private enum WalkKind
        {
            Contract,
            Form,
            Map,
            Items,
            OwnRulesOnly,
        }

        private static (WalkKind, GeneratedSaveForm?) WalkOf(Type type)
        {
            if (SaveFormIO.FormOf(type) is { } form)
                return (WalkKind.Form, form);
            bool standard = type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() is var definition
                && (definition == typeof(List<>) || definition == typeof(Dictionary<,>) || definition == typeof(HashSet<>)));
            if (!standard)
                return (HoldsNothingToJudge(type) ? WalkKind.OwnRulesOnly : WalkKind.Contract, null);
            return (typeof(IDictionary).IsAssignableFrom(type) ? WalkKind.Map : WalkKind.Items, null);
        }

        // A value (an id, a colour) every member of which, whatever the contract would list, holds nothing a rule looks
        // at and none required: the walk would only apply its own rules, so no contract is built for it.
        private static bool HoldsNothingToJudge(Type type)
        {
            if (!type.IsValueType || type.IsEnum || Nullable.GetUnderlyingType(type) is not null)
                return false;
            const System.Reflection.BindingFlags Members = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
            foreach (var field in type.GetFields(Members))
            {
                if (!HoldsNoRule(field.FieldType) || field.IsDefined(typeof(JsonRequiredAttribute), true) || field.IsDefined(typeof(JsonPropertyAttribute), true))
                    return false;
            }

            foreach (var property in type.GetProperties(Members))
            {
                if (!HoldsNoRule(property.PropertyType) || property.IsDefined(typeof(JsonRequiredAttribute), true) || property.IsDefined(typeof(JsonPropertyAttribute), true))
                    return false;
            }

            return true;
        }

        private void VisitFormed(object value, GeneratedSaveForm form)
        {
            if (value is ISaveChecked own)
            {
                Check.ClearPath();
                own.Check(Check);
            }

            form.Check(value, this);
        }

        /// <summary>A member that can hold records, walked into; a null one is a problem only when required.</summary>
        public void Member(string name, object? member, bool required)
        {
            if (member is null && !required)
                return;
            steps.Add(new Step(name, null));
            if (member is null)
                Problem("is required but missing");
            else
                Visit(member);
            steps.RemoveAt(steps.Count - 1);
        }

        /// <summary>A required member that is null.</summary>
        public void Missing(string name) => ProblemAt(name, "is required but missing");

        /// <summary>A number member that is not finite.</summary>
        public void NotFinite(string name, double number) => ProblemAt(name, NotFiniteText(number));

        /// <summary>An enum member whose value its type does not name.</summary>
        public void NotNamed(string name, Enum value) => ProblemAt(name, NotNamedText(value));

        /// <summary>A member holding a record of exactly the type of <paramref name="form"/>: its rules, walked through that form.</summary>
        public void Record(string name, object? record, GeneratedSaveForm form, bool required)
        {
            ArgumentNullException.ThrowIfNull(form);
            if (record is null)
            {
                if (required)
                    ProblemAt(name, "is required but missing");
                return;
            }

            if (!visited.Add(record))
                return;
            steps.Add(new Step(name, null));
            VisitFormed(record, form);
            steps.RemoveAt(steps.Count - 1);
        }

        /// <summary>Steps into a collection member not walked before: its items are then judged here, until <see cref="Leave"/>.</summary>
        public bool Enter(string name, object collection)
        {
            if (!visited.Add(collection))
                return false;
            steps.Add(new Step(name, null));
            return true;
        }

        /// <summary>Steps into an item of the collection entered, or an entry of a map by a whole number key.</summary>
        public void Index(int index) => steps.Add(new Step(null, null, index));

        /// <summary>Steps into an entry of a map.</summary>
        public void Key(object key) => steps.Add(new Step(null, key));

        public void Leave() => steps.RemoveAt(steps.Count - 1);

        /// <summary>The item stepped into is null.</summary>
        public void Null() => Problem("is null");

        public void NotFinite(double number) => Problem(NotFiniteText(number));

        public void NotNamed(Enum value) => Problem(NotNamedText(value));

        /// <summary>The item stepped into, walked as any value.</summary>
        public void Value(object value)
        {
            ArgumentNullException.ThrowIfNull(value);
            Visit(value);
        }

        /// <summary>The item stepped into, a record of exactly the type of <paramref name="form"/>.</summary>
        public void Record(object record, GeneratedSaveForm form)
        {
            ArgumentNullException.ThrowIfNull(record);
            ArgumentNullException.ThrowIfNull(form);
            if (visited.Add(record))
                VisitFormed(record, form);
        }

        private void ProblemAt(string name, string problem)
        {
            steps.Add(new Step(name, null));
            Problem(problem);
            steps.RemoveAt(steps.Count - 1);
        }

        // The members a walk reads: those whose value a rule can judge. A member declared as a text, a truth value, a
        // whole number or a date holds nothing the rules look at, unless it is required (a missing text fails).
        private static JsonProperty[] MembersToVisit(JsonObjectContract record) => visitedMembers.GetOrAdd(record, static contract =>
            [.. contract.Properties.Where(p => !p.Ignored && p.Readable && p.ValueProvider is not null && (p.Required == Required.Always || !HoldsNoRule(p.PropertyType)))]);

        private static bool HoldsNoRule(Type? type)
        {
            type = type is null ? null : Nullable.GetUnderlyingType(type) ?? type;
            return type is not null && (type == typeof(string) || (type.IsPrimitive && type != typeof(float) && type != typeof(double))
                || type == typeof(decimal) || type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(TimeSpan) || type == typeof(Guid));
        }

        private void Finite(double number)
        {
            if (!double.IsFinite(number))
                Problem(NotFiniteText(number));
        }

        private void Named(Enum value)
        {
            var type = value.GetType();
            if (!type.IsDefined(typeof(FlagsAttribute), false) && !Enum.IsDefined(type, value))
                Problem(NotNamedText(value));
        }

        private static string NotFiniteText(double number) => $"is {number.ToString(CultureInfo.InvariantCulture)}, not a finite number";

        private static string NotNamedText(Enum value) => $"is {Convert.ToInt64(value, CultureInfo.InvariantCulture)}, not a {value.GetType().Name}";

        private void Problem(string problem) => Check.FailAt(PathText(), problem);

        private string PathText()
        {
            var text = new System.Text.StringBuilder();
            foreach (var step in steps)
            {
                if (step.Member is { } member)
                    text.Append(text.Length == 0 ? "" : ".").Append(member);
                else if (step.Key is { } key)
                    text.Append('[').Append(Convert.ToString(key, CultureInfo.InvariantCulture)).Append(']');
                else
                    text.Append('[').Append(step.Index.ToString(CultureInfo.InvariantCulture)).Append(']');
            }

            return text.ToString();
        }

        private readonly record struct Step(string? Member, object? Key, int Index = 0);
    }
}
