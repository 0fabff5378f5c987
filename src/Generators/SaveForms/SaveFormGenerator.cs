using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;

namespace SaveForms;

/// <summary>
/// Writes a save form for each record type the game's save binder lists (its <c>SaveRecords</c> attributes): code
/// that reads and writes the record's members as the JSON library's object code does under the save format's
/// contract rules, so a load neither reflects over the records nor compiles code for them. A type whose shape the
/// forms cannot reproduce exactly gets none and is listed, with the reason, in <c>SaveForms.Unformed</c>.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class SaveFormGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var source = context.CompilationProvider.Select(static (compilation, _) => new FormWriter(compilation).Write());
        context.RegisterSourceOutput(source, static (output, text) =>
        {
            if (text is not null)
                output.AddSource("SaveForms.g.cs", text);
        });
    }
}

internal sealed class MemberModel
{
    public string JsonName = "";
    public ISymbol Symbol = null!;
    public ITypeSymbol Type = null!;
    public bool Readable;
    public bool Writable;
    public bool Required;
    public bool Always;
    public ITypeSymbol? Converter;
    public int CreatorIndex = -1;

    // How a member the compiler hides from this assembly is reached: {0} the record, {1} the value.
    public string? Getter;
    public string? Setter;
}

internal sealed class TypeModel
{
    public INamedTypeSymbol Symbol = null!;
    public List<MemberModel> Members = new();
    public IMethodSymbol? Creator;
    public List<IMethodSymbol> Deserialized = new();
    public List<IMethodSymbol> Serializing = new();
    public List<IMethodSymbol> Serialized = new();
    public string? Declined;
    public string FormName = "";
}

internal sealed class FormWriter
{
    private const string Json = "global::Newtonsoft.Json.";
    private readonly Compilation compilation;
    private readonly INamedTypeSymbol? recordsAttribute;
    private readonly INamedTypeSymbol? formAttribute;
    private readonly Dictionary<ITypeSymbol, TypeModel> models = new(SymbolEqualityComparer.Default);
    private readonly List<INamedTypeSymbol> listed = new();
    private readonly StringBuilder codecs = new();
    private readonly HashSet<string> codecNames = new();
    private readonly List<string> accessors = new();
    private readonly HashSet<string> accessorNames = new();
    private readonly string space;
    private readonly Dictionary<IAssemblySymbol, HashSet<ITypeSymbol>> listedElsewhere = new(SymbolEqualityComparer.Default);

    public FormWriter(Compilation compilation)
    {
        this.compilation = compilation;
        recordsAttribute = compilation.GetTypeByMetadataName("SaveLoadSystem.SaveRecordsAttribute");
        formAttribute = compilation.GetTypeByMetadataName("SaveLoadSystem.SaveFormAttribute");
        space = "global::SaveLoadSystem.Generated." + Identifier(compilation.AssemblyName ?? "Records");
    }

    public string? Write()
    {
        if (recordsAttribute is null || compilation.GetTypeByMetadataName("SaveLoadSystem.GeneratedSaveForm") is null)
            return null;
        foreach (var attribute in compilation.Assembly.GetAttributes())
        {
            if (!SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, recordsAttribute))
                continue;
            foreach (var argument in attribute.ConstructorArguments)
            {
                var values = argument.Kind == TypedConstantKind.Array ? argument.Values : ImmutableArrayOf(argument);
                foreach (var value in values)
                {
                    if (value.Value is INamedTypeSymbol type)
                        listed.Add(type);
                }
            }
        }

        listed.Sort((a, b) => string.CompareOrdinal(a.ToDisplayString(), b.ToDisplayString()));
        foreach (var type in listed)
            models[type] = Model(type);

        // A record held by a member whose type is declined cannot be formed either: the forms would read it differently.
        bool changed = true;
        while (changed)
        {
            changed = false;
            foreach (var model in models.Values.Where(m => m.Declined is null))
            {
                foreach (var member in model.Members)
                {
                    if (BlockedBy(member.Type) is { } blocker)
                    {
                        model.Declined = $"holds {blocker.Name}, which has no form";
                        changed = true;
                        break;
                    }
                }
            }
        }

        var formed = models.Values.Where(m => m.Declined is null).ToList();
        var reached = ReachedByObjectCode(formed);
        var forms = new StringBuilder();
        foreach (var model in formed)
            WriteForm(forms, model, reached.Contains(model.Symbol));

        var text = new StringBuilder();
        text.AppendLine("// <auto-generated/>");
        text.AppendLine("#nullable disable");
        text.AppendLine("#pragma warning disable CS0618, CS1591, CS0219, CA2255");
        text.AppendLine("namespace " + space.Substring("global::".Length));
        text.AppendLine("{");
        text.AppendLine("[global::System.Runtime.CompilerServices.CompilerGenerated]");
        text.AppendLine("internal static partial class SaveFormCodecs");
        text.AppendLine("{");
        text.Append(codecs);
        foreach (string accessor in accessors)
            text.AppendLine(accessor);
        foreach (var pair in generics)
        {
            text.AppendLine($"    internal static class {pair.Key}<{pair.Value.Parameters}");
            text.AppendLine("    {");
            foreach (string member in pair.Value.Members)
                text.AppendLine(member);
            text.AppendLine("    }");
        }

        text.AppendLine("}");
        text.AppendLine();
        text.Append(forms);
        text.AppendLine("/// <summary>Hands this assembly's forms to the save format as it loads.</summary>");
        text.AppendLine("[global::System.Runtime.CompilerServices.CompilerGenerated]");
        text.AppendLine("internal static class SaveFormRegistration");
        text.AppendLine("{");
        text.AppendLine("    [global::System.Runtime.CompilerServices.ModuleInitializer]");
        text.AppendLine("    internal static void Register() => global::SaveLoadSystem.SaveFormIO.Register(");
        text.AppendLine("    [");
        foreach (var model in formed)
            text.AppendLine($"        {space}.{model.FormName}.Instance,");
        text.AppendLine("    ],");
        text.AppendLine("    // The record types left to the serializer's own code, with the reason.");
        text.AppendLine("    [");
        foreach (var model in models.Values.Where(m => m.Declined is not null))
            text.AppendLine($"        {Literal(model.Symbol.ToDisplayString() + ": " + model.Declined)},");
        text.AppendLine("    ],");
        text.AppendLine("    // The forms' accessors of members the compiler hides from them.");
        text.AppendLine($"    typeof({space}.SaveFormCodecs));");
        text.AppendLine("}");
        text.AppendLine("}");
        return text.ToString();
    }

    private static IEnumerable<TypedConstant> ImmutableArrayOf(TypedConstant value) => new[] { value };

    // ----- what a type's contract holds

    private TypeModel Model(INamedTypeSymbol type)
    {
        var model = new TypeModel { Symbol = type, FormName = "Form_" + Identifier(type.ToDisplayString()) };
        model.Declined = Decline(type, model);
        return model;
    }

    private string? Decline(INamedTypeSymbol type, TypeModel model)
    {
        if (type.TypeKind != TypeKind.Class)
            return type.TypeKind == TypeKind.Enum || type.TypeKind == TypeKind.Interface ? "not a record" : "not a class";
        if (type.IsAbstract || type.IsGenericType || type.IsStatic)
            return "abstract or generic";
        if (HandForm(type) is not null)
            return "has a hand-kept form";
        if (!Reachable(type))
            return "not reachable from the forms";
        for (var t = type; t is not null && t.SpecialType != SpecialType.System_Object; t = t.BaseType)
        {
            foreach (var attribute in t.GetAttributes())
            {
                string name = attribute.AttributeClass?.ToDisplayString() ?? "";
                if (name is "Newtonsoft.Json.JsonConverterAttribute" or "System.Runtime.Serialization.DataContractAttribute" or "System.SerializableAttribute" or "Newtonsoft.Json.JsonArrayAttribute" or "Newtonsoft.Json.JsonDictionaryAttribute")
                    return "has " + attribute.AttributeClass!.Name;
                if (name == "Newtonsoft.Json.JsonObjectAttribute" && (attribute.NamedArguments.Length > 0 || attribute.ConstructorArguments.Any(a => a.Type?.Name != "MemberSerialization")))
                    return "has JsonObject settings";
            }

            foreach (var method in t.GetMembers().OfType<IMethodSymbol>())
            {
                foreach (var attribute in method.GetAttributes())
                {
                    string name = attribute.AttributeClass?.ToDisplayString() ?? "";
                    if (name is "System.Runtime.Serialization.OnDeserializingAttribute" or "Newtonsoft.Json.JsonExtensionDataAttribute")
                        return "has " + attribute.AttributeClass!.Name;
                }

                if (method.Name.StartsWith("ShouldSerialize", System.StringComparison.Ordinal))
                    return "has " + method.Name;
            }
        }

        foreach (var @interface in type.AllInterfaces)
        {
            string name = @interface.ToDisplayString();
            if (name.StartsWith("System.Collections", System.StringComparison.Ordinal) || name == "System.Runtime.Serialization.ISerializable" || name.StartsWith("System.IConvertible", System.StringComparison.Ordinal))
                return "is " + @interface.Name;
            if (@interface.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString().StartsWith("Newtonsoft.Json.", System.StringComparison.Ordinal) == true))
                return "its interface " + @interface.Name + " carries JSON attributes";
        }

        bool optIn = false;
        for (var t = type; t is not null; t = t.BaseType)
        {
            if (t.GetAttributes().FirstOrDefault(a => a.AttributeClass?.ToDisplayString() == "Newtonsoft.Json.JsonObjectAttribute") is { } jsonObject)
            {
                if (jsonObject.ConstructorArguments.Length == 1 && jsonObject.ConstructorArguments[0].Value is int mode)
                {
                    if (mode == 1)
                        optIn = true;
                    else if (mode != 0)
                        return "serializes its fields";
                }

                break;
            }
        }

        if (Members(type, optIn, model) is { } memberProblem)
            return memberProblem;

        // The creator the serializer picks: a constructor marked for it, else the public parameterless one.
        var constructors = type.InstanceConstructors;
        var marked = constructors.Where(c => c.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == "Newtonsoft.Json.JsonConstructorAttribute")).ToList();
        if (marked.Count > 1)
            return "has several marked constructors";
        IMethodSymbol? chosen = null;
        if (marked.Count == 1)
            chosen = marked[0];
        else if (constructors.Any(c => c.Parameters.Length == 0 && c.DeclaredAccessibility == Accessibility.Public))
            chosen = null;
        else if (constructors.Where(c => c.DeclaredAccessibility == Accessibility.Public).ToList() is { Count: 1 } publicOnes && publicOnes[0] is { } only)
            chosen = only;
        else if (constructors.FirstOrDefault(c => c.Parameters.Length == 0) is { } hidden)
            chosen = hidden;
        else
            return "no constructor the serializer would use";
        if (chosen is not null)
        {
            var creator = chosen;
            for (int i = 0; i < creator.Parameters.Length; i++)
            {
                var parameter = creator.Parameters[i];
                var member = model.Members.FirstOrDefault(m => string.Equals(m.JsonName, parameter.Name, System.StringComparison.Ordinal))
                    ?? model.Members.FirstOrDefault(m => string.Equals(m.JsonName, parameter.Name, System.StringComparison.OrdinalIgnoreCase));
                if (member is null || !SymbolEqualityComparer.Default.Equals(member.Type.WithNullableAnnotation(NullableAnnotation.None), parameter.Type.WithNullableAnnotation(NullableAnnotation.None)))
                    return "a constructor parameter matches no member";
                if (member.CreatorIndex >= 0)
                    return "two constructor parameters match one member";
                member.CreatorIndex = i;
            }

            if (model.Members.Any(m => m.CreatorIndex < 0 && !m.Writable && m.Readable && !IsPlain(m.Type)))
                return "a read-only member beside a constructor";
            model.Creator = creator;
        }

        // Outside the game, whose records' starting values are written out, a new record's members are known from their initialisers only.
        if (compilation.GetTypeByMetadataName("SaveLoadSystem.SaveContractResolver") is null)
        {
            for (var t = type; t is not null && t.SpecialType != SpecialType.System_Object; t = t.BaseType)
            {
                if (SetsInConstructor(t))
                    return "its constructor sets members";
            }
        }

        // Callbacks run base first, as the serializer's contract lists them.
        var chain = new List<INamedTypeSymbol>();
        for (var t = type; t is not null && t.SpecialType != SpecialType.System_Object; t = t.BaseType)
            chain.Insert(0, t);
        if (ForeignContainer(type) is { } container)
            model.Deserialized.Add(container.GetMembers("Deserialized").OfType<IMethodSymbol>().Single());
        foreach (var t in chain)
        {
            foreach (var method in t.GetMembers().OfType<IMethodSymbol>())
            {
                foreach (var attribute in method.GetAttributes())
                {
                    var list = attribute.AttributeClass?.ToDisplayString() switch
                    {
                        "System.Runtime.Serialization.OnDeserializedAttribute" => model.Deserialized,
                        "System.Runtime.Serialization.OnSerializingAttribute" => model.Serializing,
                        "System.Runtime.Serialization.OnSerializedAttribute" => model.Serialized,
                        _ => null,
                    };
                    if (list is null)
                        continue;
                    if (method.Parameters.Length != 1 || method.IsStatic)
                        return "a callback of an unusual shape";
                    list.Add(method);
                }
            }
        }

        return null;
    }

    // The contract's members in its order: the type's own fields, then its bases' visible ones, then their private
    // ones; the same for properties; a name seen first wins.
    private string? Members(INamedTypeSymbol type, bool optIn, TypeModel model)
    {
        var fields = new List<IFieldSymbol>();
        var properties = new List<IPropertySymbol>();
        fields.AddRange(type.GetMembers().OfType<IFieldSymbol>());
        properties.AddRange(type.GetMembers().OfType<IPropertySymbol>());
        for (var b = type.BaseType; b is not null && b.SpecialType != SpecialType.System_Object; b = b.BaseType)
        {
            fields.AddRange(b.GetMembers().OfType<IFieldSymbol>().Where(f => f.DeclaredAccessibility != Accessibility.Private && !f.IsStatic));
            properties.AddRange(b.GetMembers().OfType<IPropertySymbol>().Where(p => !p.IsStatic && Visible(p)));
        }

        for (var b = type.BaseType; b is not null && b.SpecialType != SpecialType.System_Object; b = b.BaseType)
        {
            fields.AddRange(b.GetMembers().OfType<IFieldSymbol>().Where(f => f.DeclaredAccessibility == Accessibility.Private));
            properties.AddRange(b.GetMembers().OfType<IPropertySymbol>().Where(p => !Visible(p)));
        }

        var seenFields = new HashSet<string>();
        var seenProperties = new HashSet<string>();
        foreach (var symbol in fields.Cast<ISymbol>().Concat(properties))
        {
            if (symbol.IsImplicitlyDeclared || (symbol is IFieldSymbol { AssociatedSymbol: not null }))
                continue; // backing fields
            if (symbol is IPropertySymbol { IsIndexer: true })
                continue;
            // The first member of a name wins (an override or a hiding member before its base's); a field and a
            // property of one name would both be listed.
            var own = symbol is IFieldSymbol ? seenFields : seenProperties;
            var other = symbol is IFieldSymbol ? seenProperties : seenFields;
            if (!own.Add(symbol.Name))
                continue;
            if (other.Contains(symbol.Name))
                return "a field and a property named " + symbol.Name;

            var jsonProperty = Attribute(symbol, "JsonPropertyAttribute");
            bool required = Attribute(symbol, "JsonRequiredAttribute") is not null;
            bool hasAttribute = jsonProperty is not null || required;
            bool byDefault = !optIn && !symbol.IsStatic && IsPublicMember(symbol);
            if (!byDefault && !hasAttribute)
                continue;
            if (symbol.IsStatic)
                return "a static member is marked";
            if (AllAttributes(symbol).Any(a => a.AttributeClass?.Name is "JsonIgnoreAttribute" or "NonSerializedAttribute" or "JsonExtensionDataAttribute")
                || (!hasAttribute && AllAttributes(symbol).Any(a => a.AttributeClass?.Name == "IgnoreDataMemberAttribute")))
                continue;
            if (AllAttributes(symbol).Any(a => a.AttributeClass?.Name is "DefaultValueAttribute" or "DataMemberAttribute"))
                return symbol.Name + " has a default value or data member attribute";
            if (model.Symbol.GetMembers(symbol.Name + "Specified").Length > 0)
                return symbol.Name + " has a Specified member";
            var member = new MemberModel { Symbol = symbol, JsonName = symbol.Name, Required = required };
            if (jsonProperty is not null)
            {
                if (jsonProperty.ConstructorArguments.Length == 1 && jsonProperty.ConstructorArguments[0].Value is string named)
                    member.JsonName = named;
                foreach (var argument in jsonProperty.NamedArguments)
                {
                    if (argument.Key == "PropertyName" && argument.Value.Value is string name)
                        member.JsonName = name;
                    else if (argument.Key == "Required" && argument.Value.Value is int level && (level == 0 || level == 2))
                        member.Required |= level == 2;
                    else if (argument.Key == "DefaultValueHandling" && argument.Value.Value is int defaults && defaults <= 1)
                        member.Always |= defaults == 0; // written even at the default; the format's own rule leaves it out
                    else if (argument.Key == "NullValueHandling" && argument.Value.Value is int nulls && nulls == 1)
                        continue; // the format's own rule
                    else
                        return symbol.Name + " has JsonProperty settings";
                }
            }

            if (Attribute(symbol, "JsonConverterAttribute") is { } converter)
            {
                if (converter.ConstructorArguments.Length != 1 || converter.ConstructorArguments[0].Value is not INamedTypeSymbol converterType
                    || !converterType.InstanceConstructors.Any(c => c.Parameters.Length == 0 && c.DeclaredAccessibility == Accessibility.Public))
                    return symbol.Name + " has a converter of an unusual shape";
                member.Converter = converterType;
            }

            switch (symbol)
            {
                case IFieldSymbol field:
                    if (field.IsConst)
                        continue;
                    member.Type = field.Type;
                    member.Readable = field.DeclaredAccessibility == Accessibility.Public || hasAttribute;
                    member.Writable = (!field.IsReadOnly || hasAttribute) && (field.DeclaredAccessibility == Accessibility.Public || hasAttribute);
                    break;
                case IPropertySymbol property:
                    member.Type = property.Type;
                    member.Readable = property.GetMethod is { } get && (hasAttribute || get.DeclaredAccessibility == Accessibility.Public);
                    member.Writable = property.SetMethod is { } set && (hasAttribute || set.DeclaredAccessibility == Accessibility.Public);
                    if (property.IsStatic || (property.GetMethod?.IsStatic ?? false))
                        continue;
                    break;
            }

            if (member.Type.IsRefLikeType || member.Type is IPointerTypeSymbol || member.Type.TypeKind == TypeKind.Delegate)
                return symbol.Name + " is of a type no file holds";
            if (member.Converter is null && Kind(member.Type) is null)
                return symbol.Name + " is a " + member.Type.ToDisplayString() + ", which the forms do not read";
            model.Members.Add(member);
        }

        if (ForeignContainer(type) is { } access)
        {
            // A container's record map is a private field of its base in the game, reached through what the base hands forms.
            var records = access.GetMembers("Records").OfType<IMethodSymbol>().Single();
            int fieldsEnd = model.Members.FindIndex(m => m.Symbol is IPropertySymbol);
            model.Members.Insert(fieldsEnd < 0 ? model.Members.Count : fieldsEnd, new MemberModel
            {
                JsonName = "_datas", Symbol = records, Type = records.ReturnType, Readable = true, Getter = Name(access) + ".Records({0})",
            });
            foreach (var version in model.Members.Where(m => m.JsonName == "Version" && m.Symbol is IPropertySymbol))
            {
                version.Writable = true;
                version.Setter = Name(access) + ".SetVersion({0}, {1})";
            }
        }

        var names = new HashSet<string>();
        foreach (var member in model.Members)
        {
            if (!names.Add(member.JsonName))
                return "two members written as " + member.JsonName;
        }

        return null;
    }

    // What the game's container base hands the forms of a container declared in another assembly, or null.
    private INamedTypeSymbol? ForeignContainer(INamedTypeSymbol type)
    {
        for (var b = type.BaseType; b is not null; b = b.BaseType)
        {
            if (b.ToDisplayString() == "SaveLoadSystem.SaveContainer")
                return SymbolEqualityComparer.Default.Equals(b.ContainingAssembly, compilation.Assembly) ? null : b.GetTypeMembers("FormAccess").FirstOrDefault();
        }

        return null;
    }

    // Whether a member's initialiser sets it away from its type's default (what a new record's members start as,
    // for records the game's written-out list does not cover).
    private static bool StartsSet(ISymbol symbol)
    {
        foreach (var reference in symbol.DeclaringSyntaxReferences)
        {
            var initializer = reference.GetSyntax() switch
            {
                Microsoft.CodeAnalysis.CSharp.Syntax.VariableDeclaratorSyntax variable => variable.Initializer?.Value,
                Microsoft.CodeAnalysis.CSharp.Syntax.PropertyDeclarationSyntax property => property.Initializer?.Value,
                _ => null,
            };
            if (initializer is null)
                continue;
            return initializer switch
            {
                Microsoft.CodeAnalysis.CSharp.Syntax.LiteralExpressionSyntax literal => literal.Token.Value switch
                {
                    null => false,
                    bool truth => truth,
                    string => true,
                    char c => c != '\0',
                    var number => System.Convert.ToDouble(number, System.Globalization.CultureInfo.InvariantCulture) != 0,
                },
                Microsoft.CodeAnalysis.CSharp.Syntax.DefaultExpressionSyntax => false,
                _ => true,
            };
        }

        return false;
    }

    // A constructor that sets members: what a new record starts as is not in its initialisers alone.
    private static bool SetsInConstructor(INamedTypeSymbol type) =>
        type.InstanceConstructors.Any(c => c.Parameters.Length == 0 && c.DeclaringSyntaxReferences.Any(r =>
            r.GetSyntax() is Microsoft.CodeAnalysis.CSharp.Syntax.ConstructorDeclarationSyntax { Body.Statements.Count: > 0 } or Microsoft.CodeAnalysis.CSharp.Syntax.ConstructorDeclarationSyntax { ExpressionBody: not null }));

    private static bool Visible(IPropertySymbol property) =>
        (property.GetMethod?.DeclaredAccessibility ?? Accessibility.Private) != Accessibility.Private
        || (property.SetMethod?.DeclaredAccessibility ?? Accessibility.Private) != Accessibility.Private;

    private static bool IsPublicMember(ISymbol symbol) => symbol switch
    {
        IFieldSymbol field => field.DeclaredAccessibility == Accessibility.Public,
        IPropertySymbol property => property.GetMethod?.DeclaredAccessibility == Accessibility.Public || property.SetMethod?.DeclaredAccessibility == Accessibility.Public,
        _ => false,
    };

    // A property's attributes with those of the properties it overrides, as the runtime finds them for the serializer.
    private static IEnumerable<AttributeData> AllAttributes(ISymbol symbol)
    {
        for (var current = symbol; current is not null; current = (current as IPropertySymbol)?.OverriddenProperty)
        {
            foreach (var attribute in current.GetAttributes())
                yield return attribute;
        }
    }

    private static AttributeData? Attribute(ISymbol symbol, string name) =>
        AllAttributes(symbol).FirstOrDefault(a => a.AttributeClass?.Name == name && a.AttributeClass.ContainingNamespace?.ToDisplayString() == "Newtonsoft.Json");

    private static bool Reachable(INamedTypeSymbol type)
    {
        for (var t = (ISymbol)type; t is not null and not INamespaceSymbol; t = t.ContainingSymbol)
        {
            if (t.DeclaredAccessibility is Accessibility.Private or Accessibility.Protected or Accessibility.ProtectedAndInternal)
                return false;
        }

        return true;
    }

    private ITypeSymbol? HandForm(ITypeSymbol type) =>
        formAttribute is null ? null
        : type.GetAttributes().FirstOrDefault(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, formAttribute))?.ConstructorArguments.FirstOrDefault().Value as ITypeSymbol;

    // ----- kinds of values

    private enum ValueKind
    {
        Text,
        Int,
        Bool,
        Float,
        Double,
        Decimal,
        Date,
        Converted,
        Enum,
        Span,
        Record,
        Hand,
        Settled,
        List,
        Set,
        Array,
        Map,
    }

    private ValueKind? Kind(ITypeSymbol type)
    {
        var plain = type.WithNullableAnnotation(NullableAnnotation.None);
        if (plain is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
        {
            var inner = nullable.TypeArguments[0];
            var innerKind = Kind(inner);
            return innerKind is ValueKind.Hand or ValueKind.Record or ValueKind.Settled or null ? null : innerKind;
        }

        switch (plain.SpecialType)
        {
            case SpecialType.System_String: return ValueKind.Text;
            case SpecialType.System_Int32: return ValueKind.Int;
            case SpecialType.System_Boolean: return ValueKind.Bool;
            case SpecialType.System_Single: return ValueKind.Float;
            case SpecialType.System_Double: return ValueKind.Double;
            case SpecialType.System_Decimal: return ValueKind.Decimal;
            case SpecialType.System_DateTime: return ValueKind.Date;
            case SpecialType.System_Int64:
            case SpecialType.System_UInt32:
            case SpecialType.System_UInt64:
            case SpecialType.System_Int16:
            case SpecialType.System_UInt16:
            case SpecialType.System_Byte:
            case SpecialType.System_SByte:
                return ValueKind.Converted;
        }

        if (plain.TypeKind == TypeKind.Enum)
            return plain.GetAttributes().Length == 0 && !plain.GetMembers().Any(m => m.GetAttributes().Length > 0) ? ValueKind.Enum : null;
        if (plain.ToDisplayString() == "System.TimeSpan")
            return ValueKind.Span;
        if (plain is IArrayTypeSymbol array)
            return array.Rank == 1 && Kind(array.ElementType) is not null ? ValueKind.Array : null;
        if (plain is INamedTypeSymbol named && named.IsGenericType)
        {
            string definition = named.OriginalDefinition.ToDisplayString();
            if (definition == "System.Collections.Generic.List<T>")
                return Kind(named.TypeArguments[0]) is not null ? ValueKind.List : null;
            if (definition == "System.Collections.Generic.HashSet<T>")
                return Kind(named.TypeArguments[0]) is not null ? ValueKind.Set : null;
            if (definition == "System.Collections.Generic.Dictionary<TKey, TValue>")
            {
                var key = named.TypeArguments[0];
                bool keyFits = key.SpecialType is SpecialType.System_String or SpecialType.System_Int32 || Kind(key) == ValueKind.Enum;
                return keyFits && Kind(named.TypeArguments[1]) is not null ? ValueKind.Map : null;
            }

            return null;
        }

        // A value record of the game's (an id) goes through the converter the settings give it.
        if (plain.TypeKind == TypeKind.Struct && plain is INamedTypeSymbol { IsGenericType: false } && Own(plain) && HandForm(plain) is null)
            return ValueKind.Settled;
        if (HandForm(plain) is not null)
            return plain.IsValueType || plain.IsSealed ? ValueKind.Hand : null;
        if (plain.TypeKind is TypeKind.Class or TypeKind.Interface && plain.SpecialType != SpecialType.System_Object && plain is INamedTypeSymbol { IsGenericType: false } && Own(plain))
            return ValueKind.Record;
        return null;
    }

    // A record type of this assembly, or one another assembly lists as a save record.
    private bool Own(ITypeSymbol type)
    {
        if (type.ContainingAssembly is not { } assembly)
            return false;
        if (SymbolEqualityComparer.Default.Equals(assembly, compilation.Assembly))
            return true;
        if (!listedElsewhere.TryGetValue(assembly, out var types))
        {
            types = new HashSet<ITypeSymbol>(SymbolEqualityComparer.Default);
            foreach (var attribute in assembly.GetAttributes().Where(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, recordsAttribute)))
            {
                foreach (var argument in attribute.ConstructorArguments)
                {
                    foreach (var value in argument.Kind == TypedConstantKind.Array ? argument.Values : ImmutableArrayOf(argument))
                    {
                        if (value.Value is ITypeSymbol listedType)
                            types.Add(listedType);
                    }
                }
            }

            listedElsewhere[assembly] = types;
        }

        return types.Contains(type);
    }

    private static bool IsPlain(ITypeSymbol type) =>
        type.IsValueType || type.SpecialType == SpecialType.System_String;

    // A concrete record type a member holds as such, whose form is declined: the member would be read differently.
    private INamedTypeSymbol? BlockedBy(ITypeSymbol type)
    {
        var plain = type.WithNullableAnnotation(NullableAnnotation.None);
        switch (plain)
        {
            case IArrayTypeSymbol array:
                return BlockedBy(array.ElementType);
            case INamedTypeSymbol { IsGenericType: true } generic:
                foreach (var argument in generic.TypeArguments)
                {
                    if (BlockedBy(argument) is { } blocker)
                        return blocker;
                }

                return null;
            case INamedTypeSymbol named when Kind(named) == ValueKind.Record && named.IsSealed:
                return models.TryGetValue(named, out var model) && model.Declined is null ? null : named;
            default:
                return null;
        }
    }

    // Formed records a type left to the serializer may hold through a member of a base or interface type: the
    // serializer reads such a member through the contract of the type the file names, not through its form.
    private HashSet<ITypeSymbol> ReachedByObjectCode(List<TypeModel> formed)
    {
        var reached = new HashSet<ITypeSymbol>(SymbolEqualityComparer.Default);
        foreach (var model in models.Values.Where(m => m.Declined is not null))
        {
            for (var t = model.Symbol; t is not null && t.SpecialType != SpecialType.System_Object; t = t.BaseType)
            {
                foreach (var member in t.GetMembers())
                {
                    var memberType = member switch
                    {
                        IFieldSymbol f when !f.IsStatic => f.Type,
                        IPropertySymbol p when !p.IsStatic => p.Type,
                        _ => null,
                    };
                    if (memberType is null)
                        continue;
                    foreach (var held in Held(memberType))
                    {
                        if (held.IsSealed && held.TypeKind != TypeKind.Interface)
                            continue;
                        foreach (var form in formed)
                        {
                            if (held.SpecialType == SpecialType.System_Object || compilation.HasImplicitConversion(form.Symbol, held))
                                reached.Add(form.Symbol);
                        }
                    }
                }
            }
        }

        return reached;
    }

    private static IEnumerable<ITypeSymbol> Held(ITypeSymbol type)
    {
        yield return type;
        if (type is IArrayTypeSymbol array)
        {
            foreach (var inner in Held(array.ElementType))
                yield return inner;
        }
        else if (type is INamedTypeSymbol { IsGenericType: true } generic)
        {
            foreach (var argument in generic.TypeArguments)
            {
                foreach (var inner in Held(argument))
                    yield return inner;
            }
        }
    }

    // ----- writing a form

    private void WriteForm(StringBuilder text, TypeModel model, bool reached)
    {
        var type = model.Symbol;
        string name = Name(type);
        string[] jsonNames = model.Members.Select(m => m.JsonName).ToArray();
        text.AppendLine("[global::System.Runtime.CompilerServices.CompilerGenerated]");
        text.AppendLine($"internal sealed class {model.FormName} : global::SaveLoadSystem.GeneratedSaveForm");
        text.AppendLine("{");
        text.AppendLine($"    public static readonly {model.FormName} Instance = new();");
        text.AppendLine($"    private static readonly string[] names = [{string.Join(", ", jsonNames.Select(Literal))}];");
        text.AppendLine($"    private static readonly bool[] required = [{string.Join(", ", model.Members.Select(m => m.Required || m.Always ? "true" : "false"))}];");
        text.AppendLine($"    private static readonly bool[] kept = global::SaveLoadSystem.SaveFormIO.Kept(typeof({name}), names, required, [{string.Join(", ", model.Members.Select(m => StartsSet(m.Symbol) ? "true" : "false"))}]);");
        for (int i = 0; i < model.Members.Count; i++)
        {
            if (model.Members[i].Converter is { } converter)
                text.AppendLine($"    private static readonly {(Typed(model.Members[i]) ? Name(converter) : Json + "JsonConverter")} converter{i} = new {Name(converter)}();");
        }

        text.AppendLine($"    public override global::System.Type RecordType => typeof({name});");
        if (reached)
            text.AppendLine("    public override bool ReachedByObjectCode => true;");

        // Writing
        text.AppendLine($"    public override void WriteMembers({Json}JsonWriter writer, {Json}JsonSerializer serializer, object value)");
        text.AppendLine("    {");
        text.AppendLine($"        var record = ({name})value;");
        foreach (var callback in model.Serializing)
            text.AppendLine("        " + Call(callback, "record") + ";");
        for (int i = 0; i < model.Members.Count; i++)
        {
            var member = model.Members[i];
            if (!member.Readable)
                continue;
            string get = Get(member, "record");
            text.AppendLine("        {");
            text.AppendLine($"            var v = {get};");
            bool isValue = member.Type.IsValueType && !IsNullable(member.Type);
            if (isValue)
                text.AppendLine($"            if (kept[{i}] || {Differs(member.Type, "v")})");
            else
                text.AppendLine("            if (v is not null)");
            text.AppendLine("            {");
            text.AppendLine($"                writer.WritePropertyName({Literal(member.JsonName)}, escape: {(Plain(member.JsonName) ? "false" : "true")});");
            if (member.Converter is not null)
                text.AppendLine($"                converter{i}.WriteJson(writer, v, serializer);");
            else
                text.AppendLine("                " + WriteValue(member.Type, isValue ? "v" : (IsNullable(member.Type) ? "v.Value" : "v")) + ";");
            text.AppendLine("            }");
            text.AppendLine("        }");
        }

        foreach (var callback in model.Serialized)
            text.AppendLine("        " + Call(callback, "record") + ";");
        text.AppendLine("    }");

        // Reading into a record: the members as they come, then the callbacks.
        string populateTarget = model.Creator is null ? "target" : "null";
        text.AppendLine($"    public override object Create({Json}JsonReader reader, {Json}JsonSerializer serializer)");
        text.AppendLine("    {");
        if (model.Creator is null)
        {
            text.AppendLine($"        var target = new {name}();"); // the public parameterless constructor
            text.AppendLine("        Populate(target, reader, serializer);");
            text.AppendLine("        return target;");
        }
        else
        {
            WriteCreatorRead(text, model, name);
        }

        text.AppendLine("    }");
        if (model.Creator is null || HasBareConstructor(model.Symbol))
            text.AppendLine($"    public override object CreateBare() => new {name}();");
        text.AppendLine($"    public override void Populate(object value, {Json}JsonReader reader, {Json}JsonSerializer serializer)");
        text.AppendLine("    {");
        text.AppendLine($"        var target = ({name})value;");
        WriteMemberLoop(text, model, name, creator: false);
        text.AppendLine("        Called(target, serializer);");
        text.AppendLine("    }");
        _ = populateTarget;

        text.AppendLine($"    private static void Called({name} target, {Json}JsonSerializer serializer)");
        text.AppendLine("    {");
        foreach (var callback in model.Deserialized)
            text.AppendLine("        " + Call(callback, "target") + ";");

        text.AppendLine("    }");

        // The rules' walk
        text.AppendLine("    public override void Check(object value, global::SaveLoadSystem.SaveRecordCheck.Walk walk)");
        text.AppendLine("    {");
        text.AppendLine($"        var record = ({name})value;");
        foreach (var member in model.Members)
        {
            if (member.Readable && (member.Required || !(HoldsNoRule(member.Type) || HoldsNothingToJudge(member.Type))))
                WriteMemberCheck(text, member);
        }

        text.AppendLine("    }");
        text.AppendLine("}");
        text.AppendLine();
    }

    // A member's rules applied where its type is known: numbers and enum values judged in place, a missing required
    // member reported, and anything else (records, collections, values with rules of their own) handed to the walk.
    private void WriteMemberCheck(StringBuilder text, MemberModel member)
    {
        string name = Literal(member.JsonName);
        bool nullable = IsNullable(member.Type);
        var plain = nullable ? ((INamedTypeSymbol)member.Type.WithNullableAnnotation(NullableAnnotation.None)).TypeArguments[0] : member.Type;
        bool holdsNull = nullable || !member.Type.IsValueType;
        string missing = member.Required && holdsNull ? $"walk.Missing({name});" : "{ }";
        string value = nullable ? "v.Value" : "v";
        string? judged = plain.SpecialType is SpecialType.System_Single or SpecialType.System_Double
            ? $"if (!double.IsFinite({value})) walk.NotFinite({name}, {value});"
            : plain.TypeKind == TypeKind.Enum
                ? (IsFlags(plain) ? "{ }" : $"if (!({value} is {Named((INamedTypeSymbol)plain)})) walk.NotNamed({name}, {value});")
                : HoldsNoRule(plain) ? "{ }" : null;
        string required = member.Required ? "true" : "false";
        text.AppendLine("        {");
        text.AppendLine($"            var v = {Get(member, "record")};");
        if (judged is null && FormOfExactly(member.Type) is { } form)
        {
            text.AppendLine($"            walk.Record({name}, v, {form}, {required});");
        }
        else if (judged is null && Kind(member.Type) is ValueKind.List or ValueKind.Set or ValueKind.Array or ValueKind.Map)
        {
            // A collection of the declared type is judged by its items' type; one of a type derived from it is walked as any value.
            string? check = CollectionCheck(member.Type);
            string walked = check is null ? "{ }" : $"if (walk.Enter({name}, v)) {{ {space}.SaveFormCodecs.{check}(walk, v); walk.Leave(); }}";
            text.AppendLine(member.Type is IArrayTypeSymbol
                ? $"            if (v is null) {missing} else {{ {walked} }}"
                : $"            if (v is null) {missing} else if (v.GetType() == typeof({Name(member.Type)})) {{ {walked} }} else walk.Member({name}, v, false);");
        }
        else if (judged is null)
            text.AppendLine($"            walk.Member({name}, v, {required});");
        else if (holdsNull)
            text.AppendLine($"            if (v is null) {missing} else {judged}");
        else
            text.AppendLine($"            {judged}");
        text.AppendLine("        }");
    }

    // The form of a record type no other type derives from, as an expression; null for any other type.
    private string? FormOfExactly(ITypeSymbol type)
    {
        var plain = type.WithNullableAnnotation(NullableAnnotation.None);
        return Kind(plain) == ValueKind.Record && plain.IsSealed && models.TryGetValue(plain, out var model) && model.Declined is null
            ? $"{space}.{model.FormName}.Instance"
            : null;
    }

    // The name of the method judging a collection's items (or a map's keys and values), made once per collection
    // type; null when no item of the type can break a rule.
    private string? CollectionCheck(ITypeSymbol type)
    {
        var plain = type.WithNullableAnnotation(NullableAnnotation.None);
        string name = "Check_" + Identifier(plain.ToDisplayString());
        if (checkNames.TryGetValue(name, out bool made))
            return made ? name : null;
        string full = Name(plain);
        var body = new StringBuilder();
        if (Kind(plain) == ValueKind.Map)
        {
            var named = (INamedTypeSymbol)plain;
            var key = named.TypeArguments[0];
            string step = key.SpecialType == SpecialType.System_Int32 ? "walk.Index(entry.Key);" : "walk.Key(entry.Key);";
            string? keyCheck = key.TypeKind == TypeKind.Enum ? $"if (!(entry.Key is {Named((INamedTypeSymbol)key)})) {{ {step} walk.NotNamed(entry.Key); walk.Leave(); }}" : null;
            string? valueCheck = ItemCheck(named.TypeArguments[1], "entry.Value", step);
            if (keyCheck is not null || valueCheck is not null)
            {
                body.AppendLine("        foreach (var entry in items)");
                body.AppendLine("        {");
                if (keyCheck is not null)
                    body.AppendLine("            " + keyCheck);
                if (valueCheck is not null)
                    body.AppendLine("            " + valueCheck);
                body.AppendLine("        }");
            }
        }
        else
        {
            var item = plain is IArrayTypeSymbol array ? array.ElementType : ((INamedTypeSymbol)plain).TypeArguments[0];
            if (ItemCheck(item, "item", "walk.Index(i);") is { } itemCheck)
            {
                body.AppendLine("        int i = 0;");
                body.AppendLine("        foreach (var item in items)");
                body.AppendLine("        {");
                body.AppendLine("            " + itemCheck);
                body.AppendLine("            i++;");
                body.AppendLine("        }");
            }
        }

        checkNames[name] = body.Length > 0;
        if (body.Length == 0)
            return null;
        codecs.AppendLine($"    internal static void {name}(global::SaveLoadSystem.SaveRecordCheck.Walk walk, {full} items)");
        codecs.AppendLine("    {");
        codecs.Append(body);
        codecs.AppendLine("    }");
        return name;
    }

    private readonly Dictionary<string, bool> checkNames = new();

    // An item's rules, the walk stepping into the item (by step) only to report it or to walk into it; null when none apply.
    private string? ItemCheck(ITypeSymbol item, string value, string step)
    {
        bool nullable = IsNullable(item);
        var plain = nullable ? ((INamedTypeSymbol)item.WithNullableAnnotation(NullableAnnotation.None)).TypeArguments[0] : item.WithNullableAnnotation(NullableAnnotation.None);
        bool holdsNull = nullable || !item.IsValueType;
        string known = nullable ? value + ".Value" : value;
        string? judged = plain.SpecialType is SpecialType.System_Single or SpecialType.System_Double
            ? $"if (!double.IsFinite({known})) {{ {step} walk.NotFinite({known}); walk.Leave(); }}"
            : plain.TypeKind == TypeKind.Enum
                ? $"if (!({known} is {Named((INamedTypeSymbol)plain)})) {{ {step} walk.NotNamed({known}); walk.Leave(); }}"
                : HoldsNoRule(plain) ? "" : FormOfExactly(plain) is { } form
                    ? $"{{ {step} walk.Record({known}, {form}); walk.Leave(); }}"
                    : $"{{ {step} walk.Value({known}); walk.Leave(); }}";
        if (!holdsNull)
            return judged.Length == 0 ? null : judged;
        string isNull = $"{{ {step} walk.Null(); walk.Leave(); }}";
        return judged.Length == 0 ? $"if ({value} is null) {isNull}" : $"if ({value} is null) {isNull} else {judged}";
    }

    // An enum value read from its token: a name through the enum's own table, anything else as the serializer reads it.
    private string EnumRead(ITypeSymbol type, string plainName) =>
        EnumCodec(type) is { } codec ? $"{space}.SaveFormCodecs.Enum_{codec}(reader)" : $"global::SaveLoadSystem.SaveFormIO.Enum<{plainName}>(reader)";

    // The name of an enum's own tables of its names (made once per enum), which read and write its names as the
    // runtime's parsing (case ignored) and formatting do without their code generic over the enum's type; null for an
    // enum whose names those tables could not match exactly (a set of flags, two names of one value or of one spelling).
    private string? EnumCodec(ITypeSymbol type)
    {
        if (type.WithNullableAnnotation(NullableAnnotation.None) is not INamedTypeSymbol { TypeKind: TypeKind.Enum } plain || IsFlags(plain))
            return null;
        string id = Identifier(plain.ToDisplayString());
        if (enumCodecs.TryGetValue(id, out bool made))
            return made ? id : null;
        var fields = plain.GetMembers().OfType<IFieldSymbol>().Where(f => f.HasConstantValue).ToList();
        bool exact = fields.Select(f => f.ConstantValue).Distinct().Count() == fields.Count
            && fields.Select(f => f.Name.ToUpperInvariant()).Distinct().Count() == fields.Count;
        enumCodecs[id] = exact;
        if (!exact)
            return null;
        string full = Name(plain);
        codecs.AppendLine($"    internal static bool Name_{id}(string text, out {full} value)");
        codecs.AppendLine("    {");
        codecs.AppendLine("        switch (text)");
        codecs.AppendLine("        {");
        foreach (var field in fields)
            codecs.AppendLine($"            case {Literal(field.Name)}: value = {full}.{Escape(field.Name)}; return true;");
        codecs.AppendLine("            default: value = default; return false;");
        codecs.AppendLine("        }");
        codecs.AppendLine("    }");
        codecs.AppendLine($"    internal static {full} Enum_{id}({Json}JsonReader reader) =>");
        codecs.AppendLine($"        reader.TokenType == {Json}JsonToken.String && Name_{id}((string)reader.Value, out var named) ? named : global::SaveLoadSystem.SaveFormIO.Enum<{full}>(reader);");
        codecs.AppendLine($"    internal static {full} Key_{id}({Json}JsonReader reader, string key) =>");
        codecs.AppendLine($"        Name_{id}(key, out var named) ? named : global::SaveLoadSystem.SaveFormIO.Key<{full}>(reader, key);");
        codecs.AppendLine($"    internal static string Text_{id}({full} value) => value switch");
        codecs.AppendLine("    {");
        foreach (var field in fields)
            codecs.AppendLine($"        {full}.{Escape(field.Name)} => {Literal(field.Name)},");
        codecs.AppendLine("        _ => value.ToString(),");
        codecs.AppendLine("    };");
        return id;
    }

    private readonly Dictionary<string, bool> enumCodecs = new();

    private static bool IsFlags(ITypeSymbol type) =>
        type.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == "System.FlagsAttribute");

    // A pattern matching every value an enum names, one name a value.
    private static string Named(INamedTypeSymbol type)
    {
        var seen = new HashSet<object>();
        var names = new List<string>();
        foreach (var field in type.GetMembers().OfType<IFieldSymbol>())
        {
            if (field.HasConstantValue && field.ConstantValue is { } constant && seen.Add(constant))
                names.Add($"{Name(type)}.{Escape(field.Name)}");
        }

        return names.Count == 0 ? "not var _" : string.Join(" or ", names);
    }

    private void WriteCreatorRead(StringBuilder text, TypeModel model, string name)
    {
        var members = model.Members;
        for (int i = 0; i < members.Count; i++)
        {
            text.AppendLine($"        {Name(members[i].Type)} m{i} = default;");
            text.AppendLine($"        bool has{i} = false;");
        }

        OpenMemberLoop(text, name);
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            text.AppendLine($"                case {i}:");
            text.AppendLine("                {");
            ReadInto(text, member, i, "null", v => $"m{i} = {v}; has{i} = true;", name, fresh: true);
            text.AppendLine("                    break;");
            text.AppendLine("                }");
        }

        CloseMemberLoop(text, model);
        var arguments = new string[model.Creator!.Parameters.Length];
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].CreatorIndex >= 0)
                arguments[members[i].CreatorIndex] = $"has{i} ? m{i} : default";
        }

        text.AppendLine($"        var target = {Construct(model.Creator, name, arguments)};");
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.CreatorIndex >= 0 || !member.Writable)
                continue;
            bool isValue = member.Type.IsValueType && !IsNullable(member.Type);
            string condition = isValue ? $"has{i} && (kept[{i}] || {Differs(member.Type, $"m{i}")})" : $"has{i} && m{i} is not null";
            text.AppendLine($"        if ({condition})");
            text.AppendLine("        {");
            text.AppendLine("            " + Set(member, "target", $"m{i}") + ";");
            text.AppendLine("        }");
        }

        text.AppendLine("        Called(target, serializer);");
        text.AppendLine("        return target;");
    }

    private void WriteMemberLoop(StringBuilder text, TypeModel model, string name, bool creator)
    {
        var members = model.Members;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].Required)
                text.AppendLine($"        bool has{i} = false;");
        }

        OpenMemberLoop(text, name);
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            text.AppendLine($"                case {i}:");
            text.AppendLine("                {");
            if (!member.Writable && (!member.Readable || IsPlain(member.Type) || Kind(member.Type) is ValueKind.Array))
            {
                text.AppendLine("                    reader.Skip();");
            }
            else
            {
                string existing = member.Readable && !IsPlain(member.Type) ? Get(member, "target") : "null";
                int index = i;
                ReadInto(text, member, i, existing, v => member.Writable
                    ? $"{Set(member, "target", v)};{(member.Required ? $" has{index} = true;" : "")}"
                    : (member.Required ? $"has{index} = true;" : ""), name, fresh: false);
            }

            text.AppendLine("                    break;");
            text.AppendLine("                }");
        }

        CloseMemberLoop(text, model);
        _ = creator;
    }

    // The loop over an object's members, each matched to its index among the form's names, up to its open switch.
    private static void OpenMemberLoop(StringBuilder text, string name)
    {
        text.AppendLine("        for (string name; (name = global::SaveLoadSystem.SaveFormIO.NextName(reader, typeof(" + name + "))) is not null; global::SaveLoadSystem.SaveForm.Next(reader, typeof(" + name + ")))");
        text.AppendLine("        {");
        text.AppendLine("            switch (global::SaveLoadSystem.SaveFormIO.Match(names, name))");
        text.AppendLine("            {");
    }

    // Skips a member the form does not know, closes the loop and checks that the required members were read.
    private static void CloseMemberLoop(StringBuilder text, TypeModel model)
    {
        text.AppendLine("                default:");
        text.AppendLine("                    reader.Skip();");
        text.AppendLine("                    break;");
        text.AppendLine("            }");
        text.AppendLine("        }");
        WriteRequiredChecks(text, model);
    }

    private static void WriteRequiredChecks(StringBuilder text, TypeModel model)
    {
        for (int i = 0; i < model.Members.Count; i++)
        {
            if (model.Members[i].Required)
                text.AppendLine($"        if (!has{i}) throw global::SaveLoadSystem.SaveFormIO.Missing(reader, {Literal(model.Members[i].JsonName)});");
        }
    }

    // Reads the member's value (the reader on its name) and hands it to assign, as the serializer would set it.
    private void ReadInto(StringBuilder text, MemberModel member, int i, string existing, System.Func<string, string> assign, string owner, bool fresh)
    {
        const string Indent = "                    ";
        var type = member.Type;
        string nullCase = member.Required ? $"throw global::SaveLoadSystem.SaveFormIO.NullRequired(reader, {Literal(member.JsonName)});" : "{ }";
        if (member.Converter is not null)
        {
            text.AppendLine(Indent + "reader.Read();");
            text.AppendLine(Indent + $"if (reader.TokenType == {Json}JsonToken.Null) {nullCase}");
            text.AppendLine(Indent + "else");
            text.AppendLine(Indent + "{");
            string current = member.Readable && !fresh ? Get(member, "target") : "default";
            if (!Typed(member))
                text.AppendLine(Indent + $"    var v = ({Name(type)})converter{i}.ReadJson(reader, typeof({Name(type)}), {current}, serializer);");
            else if (current == "default")
                text.AppendLine(Indent + $"    var v = converter{i}.ReadJson(reader, typeof({Name(type)}), default, false, serializer);");
            else if (type.IsValueType)
                text.AppendLine(Indent + $"    var v = converter{i}.ReadJson(reader, typeof({Name(type)}), {current}, true, serializer);");
            else
                text.AppendLine(Indent + $"    var c = {current}; var v = converter{i}.ReadJson(reader, typeof({Name(type)}), c, c is not null, serializer);");
            bool isValue = type.IsValueType && !IsNullable(type);
            text.AppendLine(Indent + (isValue ? $"    {assign("v")}" : $"    if (v is not null) {{ {assign("v")} }}"));
            text.AppendLine(Indent + "}");
            return;
        }

        var kind = Kind(type)!.Value;
        bool nullable = IsNullable(type);
        string plainName = Name(nullable ? ((INamedTypeSymbol)type.WithNullableAnnotation(NullableAnnotation.None)).TypeArguments[0] : type);
        if (kind is ValueKind.Text or ValueKind.Int or ValueKind.Bool or ValueKind.Float or ValueKind.Double or ValueKind.Decimal or ValueKind.Date)
        {
            text.AppendLine(Indent + $"var v = global::SaveLoadSystem.SaveFormIO.{ReadMethod(kind)}(reader);");
            text.AppendLine(Indent + $"if (v is null) {nullCase}");
            if (kind == ValueKind.Text || nullable)
                text.AppendLine(Indent + $"else {{ {assign(kind == ValueKind.Text ? "v" : $"({plainName}?)v.Value")} }}");
            else
                text.AppendLine(Indent + $"else if (kept[{i}] || {Differs(type, $"({plainName})v.Value")}) {{ {assign($"({plainName})v.Value")} }}");
            return;
        }

        if (kind is ValueKind.Converted or ValueKind.Enum or ValueKind.Span)
        {
            text.AppendLine(Indent + $"global::SaveLoadSystem.SaveFormIO.ReadToken(reader, typeof({owner}));");
            text.AppendLine(Indent + $"if (reader.TokenType == {Json}JsonToken.Null) {nullCase}");
            string value = kind switch
            {
                ValueKind.Converted => $"global::SaveLoadSystem.SaveFormIO.Converted<{plainName}>(reader)",
                ValueKind.Enum => EnumRead(nullable ? ((INamedTypeSymbol)type.WithNullableAnnotation(NullableAnnotation.None)).TypeArguments[0] : type, plainName),
                _ => "global::SaveLoadSystem.SaveFormIO.Span(reader)",
            };
            text.AppendLine(Indent + "else");
            text.AppendLine(Indent + "{");
            text.AppendLine(Indent + $"    var v = {value};");
            if (nullable)
                text.AppendLine(Indent + $"    {assign($"({plainName}?)v")}");
            else
                text.AppendLine(Indent + $"    if (kept[{i}] || {Differs(type, "v")}) {{ {assign("v")} }}");
            text.AppendLine(Indent + "}");
            return;
        }

        // Records and collections: an existing value is filled in place, as the serializer fills it.
        text.AppendLine(Indent + $"global::SaveLoadSystem.SaveFormIO.ReadToken(reader, typeof({owner}));");
        text.AppendLine(Indent + $"if (reader.TokenType == {Json}JsonToken.Null) {nullCase}");
        text.AppendLine(Indent + "else");
        text.AppendLine(Indent + "{");
        string existingText = kind == ValueKind.Array || fresh ? "null" : existing;
        bool valueType = type.IsValueType;
        text.AppendLine(Indent + $"    {(valueType ? "object" : Name(type))} current = {existingText};");
        text.AppendLine(Indent + $"    var v = {ReadValue(type, "current")};");
        if (valueType)
            text.AppendLine(Indent + $"    {assign("v")}");
        else if (member.Writable)
            text.AppendLine(Indent + $"    if (v is not null && !ReferenceEquals(v, current)) {{ {assign("v")} }}" + (member.Required ? $" else {{ has{i} = true; }}" : ""));
        else
            text.AppendLine(Indent + $"    {assign("v")}");
        text.AppendLine(Indent + "}");
    }

    // Whether a value differs from its type's default: by the type's own operator where it has one as the comparer
    // would judge it (numbers, enum values, dates), so no comparer is made for it at run time; by the comparer otherwise.
    private static string Differs(ITypeSymbol type, string value)
    {
        var plain = type.WithNullableAnnotation(NullableAnnotation.None);
        bool operated = plain.TypeKind == TypeKind.Enum || plain.SpecialType is SpecialType.System_Boolean or SpecialType.System_Char or SpecialType.System_SByte
            or SpecialType.System_Byte or SpecialType.System_Int16 or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32
            or SpecialType.System_Int64 or SpecialType.System_UInt64 or SpecialType.System_Single or SpecialType.System_Double or SpecialType.System_Decimal
            or SpecialType.System_DateTime || plain.ToDisplayString() == "System.TimeSpan";
        if (operated)
            return $"{value} != default({Name(plain)})";
        // The default comparer of an equatable value calls its Equals(T): called here, no comparer is made for the type.
        return plain.IsValueType && !IsNullable(plain) && plain.AllInterfaces.Any(i => i.OriginalDefinition.ToDisplayString() == "System.IEquatable<T>" && SymbolEqualityComparer.Default.Equals(i.TypeArguments[0], plain))
            ? $"!{value}.Equals(default({Name(plain)}))"
            : $"!global::System.Collections.Generic.EqualityComparer<{Name(plain)}>.Default.Equals({value}, default)";
    }

    private static string ReadMethod(ValueKind kind) => kind switch
    {
        ValueKind.Text => "ReadText",
        ValueKind.Int => "ReadInt",
        ValueKind.Bool => "ReadBool",
        ValueKind.Float => "ReadFloat",
        ValueKind.Double => "ReadDouble",
        ValueKind.Decimal => "ReadDecimal",
        _ => "ReadDate",
    };

    // An expression reading a value of the type, the reader on its first token (records and collections only).
    private string ReadValue(ITypeSymbol type, string existing)
    {
        var kind = Kind(type)!.Value;
        string name = Name(type);
        switch (kind)
        {
            case ValueKind.Record:
                return $"({name})global::SaveLoadSystem.SaveFormIO.ReadRecord(reader, serializer, typeof({name}), {existing})";
            case ValueKind.Hand:
                return $"({name}){HandInstance(type)}.ReadJson(reader, typeof({name}), {existing}, serializer)";
            case ValueKind.Settled:
                return $"global::SaveLoadSystem.SaveFormIO.ReadSettled<{name}>(reader, serializer, {existing})";
            default:
                return $"{space}.SaveFormCodecs.Read_{Codec(type)}(reader, serializer, {existing})";
        }
    }

    private string WriteValue(ITypeSymbol type, string value)
    {
        var plain = type.WithNullableAnnotation(NullableAnnotation.None);
        var kind = Kind(plain)!.Value;
        switch (kind)
        {
            case ValueKind.Text:
            case ValueKind.Int:
            case ValueKind.Bool:
            case ValueKind.Float:
            case ValueKind.Double:
            case ValueKind.Decimal:
            case ValueKind.Date:
            case ValueKind.Span:
                return $"writer.WriteValue({value})";
            case ValueKind.Converted:
                return $"writer.WriteValue({value})";
            case ValueKind.Enum:
                var underlying = ((INamedTypeSymbol)(IsNullable(plain) ? ((INamedTypeSymbol)plain).TypeArguments[0] : plain)).EnumUnderlyingType!;
                return $"writer.WriteValue(({Name(underlying)}){value})";
            case ValueKind.Hand:
                return $"{HandInstance(plain)}.WriteJson(writer, {value}, serializer)";
            case ValueKind.Settled:
                return $"global::SaveLoadSystem.SaveFormIO.WriteSettled(writer, serializer, {value})";
            case ValueKind.Record:
                return models.TryGetValue(plain, out var model) && model.Declined is null && plain.IsSealed
                    ? $"global::SaveLoadSystem.SaveFormIO.WriteRecord(writer, serializer, {space}.{model.FormName}.Instance, {value})"
                    : $"global::SaveLoadSystem.SaveFormIO.WriteAny(writer, serializer, {value})";
            default:
                return $"{space}.SaveFormCodecs.Write_{Codec(plain)}(writer, serializer, {value})";
        }
    }

    private string HandInstance(ITypeSymbol type)
    {
        var form = HandForm(type.WithNullableAnnotation(NullableAnnotation.None))!;
        string field = "hand_" + Identifier(form.ToDisplayString());
        if (codecNames.Add(field))
            codecs.AppendLine($"    internal static readonly {Name(form)} {field} = new();");
        return $"{space}.SaveFormCodecs.{field}";
    }

    // A collection's reading and writing methods, made once per collection type.
    private string Codec(ITypeSymbol type)
    {
        string id = Identifier(type.WithNullableAnnotation(NullableAnnotation.None).ToDisplayString());
        string name = "Read_" + id;
        if (!codecNames.Add(name))
            return id;
        var kind = Kind(type)!.Value;
        string full = Name(type);
        var text = new StringBuilder();
        if (kind == ValueKind.Map)
        {
            var named = (INamedTypeSymbol)type;
            var key = named.TypeArguments[0];
            var value = named.TypeArguments[1];
            string keyRead = key.SpecialType == SpecialType.System_String ? "key"
                : key.SpecialType == SpecialType.System_Int32 ? "global::SaveLoadSystem.SaveFormIO.IntKey(reader, key)"
                : EnumCodec(key) is { } keyCodec ? $"{space}.SaveFormCodecs.Key_{keyCodec}(reader, key)"
                : $"global::SaveLoadSystem.SaveFormIO.Key<{Name(key)}>(reader, key)";
            string keyWrite = key.SpecialType == SpecialType.System_String ? "entry.Key"
                : key.SpecialType == SpecialType.System_Int32 ? "entry.Key.ToString(global::System.Globalization.CultureInfo.InvariantCulture)"
                : EnumCodec(key) is { } textCodec ? $"{space}.SaveFormCodecs.Text_{textCodec}(entry.Key)"
                : "entry.Key.ToString()";
            text.AppendLine($"    internal static {full} {name}({Json}JsonReader reader, {Json}JsonSerializer serializer, {full} existing)");
            text.AppendLine("    {");
            text.AppendLine($"        if (!global::SaveLoadSystem.SaveFormIO.OpenMap(reader, serializer, typeof({full}))) return null;");
            text.AppendLine($"        var map = existing ?? new {full}();");
            text.AppendLine($"        for (string key; (key = global::SaveLoadSystem.SaveFormIO.NextName(reader, typeof({full}))) is not null; global::SaveLoadSystem.SaveForm.Next(reader, typeof({full})))");
            text.AppendLine("        {");
            text.AppendLine($"            var item = {ItemRead(value, full)};");
            text.AppendLine($"            map[{keyRead}] = item;");
            text.AppendLine("        }");
            text.AppendLine("        return map;");
            text.AppendLine("    }");
            text.AppendLine($"    internal static void Write_{id}({Json}JsonWriter writer, {Json}JsonSerializer serializer, {full} map)");
            text.AppendLine("    {");
            text.AppendLine("        global::SaveLoadSystem.SaveFormIO.StartMap(writer, serializer, map.GetType());");
            text.AppendLine("        foreach (var entry in map)");
            text.AppendLine("        {");
            text.AppendLine($"            writer.WritePropertyName({keyWrite});");
            text.AppendLine("            " + ItemWrite(value, "entry.Value"));
            text.AppendLine("        }");
            text.AppendLine("        writer.WriteEndObject();");
            text.AppendLine("    }");
        }
        else
        {
            var item = type is IArrayTypeSymbol array ? array.ElementType : ((INamedTypeSymbol)type).TypeArguments[0];
            string itemName = Name(item);
            string made = kind == ValueKind.Array ? $"new global::System.Collections.Generic.List<{itemName}>()" : $"existing ?? new {full}()";
            text.AppendLine($"    internal static {full} {name}({Json}JsonReader reader, {Json}JsonSerializer serializer, {full} existing)");
            text.AppendLine("    {");
            text.AppendLine($"        bool wrapped = reader.TokenType == {Json}JsonToken.StartObject;");
            text.AppendLine($"        if (!global::SaveLoadSystem.SaveFormIO.OpenList(reader, serializer, typeof({full}))) return null;");
            text.AppendLine($"        var items = {made};");
            text.AppendLine("        while (true)");
            text.AppendLine("        {");
            text.AppendLine("            " + ItemAdvance(item, full));
            text.AppendLine($"            if (reader.TokenType == {Json}JsonToken.EndArray) break;");
            text.AppendLine($"            items.Add({ItemParse(item)});");
            text.AppendLine("        }");
            text.AppendLine($"        global::SaveLoadSystem.SaveFormIO.CloseList(reader, typeof({full}), wrapped);");
            text.AppendLine(kind == ValueKind.Array ? "        return items.ToArray();" : "        return items;");
            text.AppendLine("    }");
            text.AppendLine($"    internal static void Write_{id}({Json}JsonWriter writer, {Json}JsonSerializer serializer, {full} items)");
            text.AppendLine("    {");
            text.AppendLine("        global::SaveLoadSystem.SaveFormIO.StartList(writer, serializer, items.GetType());");
            text.AppendLine("        foreach (var item in items)");
            text.AppendLine("        {");
            text.AppendLine("            " + ItemWrite(item, "item"));
            text.AppendLine("        }");
            text.AppendLine("        global::SaveLoadSystem.SaveFormIO.EndList(writer, serializer);");
            text.AppendLine("    }");
        }

        codecs.Append(text);
        return id;
    }

    // An item of a collection: a value read as the serializer reads one of its type (null where the type holds null).
    private string ItemRead(ITypeSymbol item, string owner) =>
        $"{space}.SaveFormCodecs.{ItemCodec(item, owner)}(reader, serializer)";

    private string ItemAdvance(ITypeSymbol item, string owner)
    {
        var kind = Kind(item)!.Value;
        return kind is ValueKind.Text or ValueKind.Int or ValueKind.Bool or ValueKind.Float or ValueKind.Double or ValueKind.Decimal or ValueKind.Date
            ? $"var read = global::SaveLoadSystem.SaveFormIO.{ReadMethod(kind)}(reader);"
            : $"global::SaveLoadSystem.SaveFormIO.ReadToken(reader, typeof({owner}));";
    }

    private string ItemParse(ITypeSymbol item) =>
        $"{space}.SaveFormCodecs.{ItemCodec(item, "")}_At(reader, serializer)";

    // Item readers: "X(reader, serializer)" moves onto and reads an item; "X_At" reads the item the reader stands on.
    private string ItemCodec(ITypeSymbol item, string owner)
    {
        string name = "Item_" + Identifier(item.WithNullableAnnotation(NullableAnnotation.None).ToDisplayString());
        if (!codecNames.Add(name))
            return name;
        var kind = Kind(item)!.Value;
        bool nullable = IsNullable(item);
        string full = Name(item);
        string plainName = Name(nullable ? ((INamedTypeSymbol)item.WithNullableAnnotation(NullableAnnotation.None)).TypeArguments[0] : item);
        bool holdsNull = !item.IsValueType || nullable;
        string nullValue = holdsNull ? "return default;" : $"throw global::SaveLoadSystem.SaveForm.Failure(reader, \"Error converting value {{null}} to type '{plainName}'.\");";
        string at = kind switch
        {
            ValueKind.Text => "return (string)reader.Value;",
            ValueKind.Int => $"return ({full})global::System.Convert.ToInt32(reader.Value, global::System.Globalization.CultureInfo.InvariantCulture);",
            ValueKind.Bool => $"return ({full})(bool)reader.Value;",
            ValueKind.Float => $"return ({full})global::System.Convert.ToSingle(reader.Value, global::System.Globalization.CultureInfo.InvariantCulture);",
            ValueKind.Double => $"return ({full})global::System.Convert.ToDouble(reader.Value, global::System.Globalization.CultureInfo.InvariantCulture);",
            ValueKind.Decimal => $"return ({full})global::System.Convert.ToDecimal(reader.Value, global::System.Globalization.CultureInfo.InvariantCulture);",
            ValueKind.Date => $"return ({full})(global::System.DateTime)reader.Value;",
            ValueKind.Converted => $"return global::SaveLoadSystem.SaveFormIO.Converted<{plainName}>(reader);",
            ValueKind.Enum => $"return {EnumRead(IsNullable(item) ? ((INamedTypeSymbol)item.WithNullableAnnotation(NullableAnnotation.None)).TypeArguments[0] : item, plainName)};",
            ValueKind.Span => "return global::SaveLoadSystem.SaveFormIO.Span(reader);",
            _ => $"return {ReadValue(item, "null")};",
        };
        var text = new StringBuilder();
        text.AppendLine($"    internal static {full} {name}_At({Json}JsonReader reader, {Json}JsonSerializer serializer)");
        text.AppendLine("    {");
        if (kind is not (ValueKind.Record or ValueKind.Hand or ValueKind.Settled or ValueKind.List or ValueKind.Set or ValueKind.Array or ValueKind.Map))
            text.AppendLine($"        if (reader.TokenType == {Json}JsonToken.Null) {nullValue}");
        text.AppendLine("        " + at);
        text.AppendLine("    }");
        text.AppendLine($"    internal static {full} {name}({Json}JsonReader reader, {Json}JsonSerializer serializer)");
        text.AppendLine("    {");
        text.AppendLine("        " + ItemAdvance(item, owner.Length == 0 ? "object" : owner));
        text.AppendLine($"        return {name}_At(reader, serializer);");
        text.AppendLine("    }");
        codecs.Append(text);
        return name;
    }

    private string ItemWrite(ITypeSymbol item, string value)
    {
        bool isValue = item.IsValueType && !IsNullable(item);
        if (isValue)
            return WriteValue(item, value) + ";";
        return $"if ({value} is null) writer.WriteNull(); else {WriteValue(item, IsNullable(item) ? value + ".Value" : value)};";
    }

    // ----- member access: direct where the game's code may reach the member, through an accessor elsewhere

    private string Get(MemberModel member, string target)
    {
        if (member.Getter is not null)
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, member.Getter, target);
        if (Accessible(member.Symbol, getter: true))
            return $"{target}.{Escape(member.Symbol.Name)}";
        if (member.Symbol is IFieldSymbol field)
            return $"{space}.SaveFormCodecs.{FieldAccessor(field)}({target})";
        return $"{space}.SaveFormCodecs.{MethodAccessor(((IPropertySymbol)member.Symbol).GetMethod!)}({target})";
    }

    private string Set(MemberModel member, string target, string value)
    {
        if (member.Setter is not null)
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, member.Setter, target, value);
        if (Accessible(member.Symbol, getter: false))
            return $"{target}.{Escape(member.Symbol.Name)} = {value}";
        if (member.Symbol is IFieldSymbol field)
            return $"{space}.SaveFormCodecs.{FieldAccessor(field)}({target}) = {value}";
        return $"{space}.SaveFormCodecs.{MethodAccessor(((IPropertySymbol)member.Symbol).SetMethod!)}({target}, {value})";
    }

    private static bool Accessible(ISymbol symbol, bool getter)
    {
        static bool Open(Accessibility access) => access is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal;
        return symbol switch
        {
            IFieldSymbol field => Open(field.DeclaredAccessibility) && (getter || !field.IsReadOnly),
            IPropertySymbol property => getter
                ? property.GetMethod is { } get && Open(get.DeclaredAccessibility)
                : property.SetMethod is { IsInitOnly: false } set && Open(set.DeclaredAccessibility),
            _ => false,
        };
    }

    // A converter of exactly the member's type, sealed: its own typed methods are called, as the library's untyped ones
    // call them, so that no method generic over the member's type is compiled at run time.
    private bool Typed(MemberModel member)
    {
        if (member.Converter is not INamedTypeSymbol { IsSealed: true } converter || IsNullable(member.Type))
            return false;
        for (var t = converter.BaseType; t is not null; t = t.BaseType)
        {
            if (t.OriginalDefinition.ToDisplayString() == "Newtonsoft.Json.JsonConverter<T>")
                return SymbolEqualityComparer.Default.Equals(t.TypeArguments[0].WithNullableAnnotation(NullableAnnotation.None), member.Type.WithNullableAnnotation(NullableAnnotation.None));
        }

        return false;
    }

    // A parameterless constructor the forms can call beside the one that reads a file.
    private bool HasBareConstructor(INamedTypeSymbol type) =>
        type.InstanceConstructors.Any(c => c.Parameters.Length == 0 && (c.DeclaredAccessibility == Accessibility.Public
            || (c.DeclaredAccessibility is Accessibility.Internal or Accessibility.ProtectedOrInternal && SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, compilation.Assembly))));

    // A serialization callback, handed the serializer's context as the serializer hands it.
    private string Call(IMethodSymbol callback, string target) =>
        callback.IsStatic ? $"{Name(callback.ContainingType)}.{callback.Name}({target}, serializer.Context)"
        : callback.DeclaredAccessibility is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal
            ? $"{target}.{callback.Name}(serializer.Context)"
            : $"{space}.SaveFormCodecs.{MethodAccessor(callback)}({target}, serializer.Context)";

    private string Construct(IMethodSymbol creator, string name, string[] arguments)
    {
        if (creator.DeclaredAccessibility == Accessibility.Public)
            return $"new {name}({string.Join(", ", arguments)})";
        string accessor = "Make_" + Identifier(creator.ContainingType.ToDisplayString()) + "_" + creator.Parameters.Length;
        if (accessorNames.Add(accessor))
        {
            string parameters = string.Join(", ", creator.Parameters.Select((p, i) => $"{Name(p.Type)} p{i}"));
            accessors.Add($"    [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Constructor)]\n    internal static extern {name} {accessor}({parameters});");
        }

        return $"{space}.SaveFormCodecs.{accessor}({string.Join(", ", arguments)})";
    }

    // An accessor of a generic type's member is declared in a class generic over the same parameters.
    private string GenericAccessor(ISymbol member, bool field)
    {
        var owner = member.ContainingType;
        var definition = owner.OriginalDefinition;
        string holder = "Of_" + Identifier(definition.ToDisplayString());
        string parameters = string.Join(", ", definition.TypeParameters.Select(t => t.Name)) + ">" + string.Concat(definition.TypeParameters.Select(Constraints));
        string name = (field ? "Field_" : "Method_") + member.Name;
        string key = holder + "." + name;
        if (accessorNames.Add(key))
        {
            string text;
            if (member is IFieldSymbol f)
            {
                text = $"        [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Field, Name = {Literal(f.Name)})]\n        internal static extern ref {Name(f.OriginalDefinition.Type)} {name}({Name(definition)} target);";
            }
            else
            {
                var method = ((IMethodSymbol)member).OriginalDefinition;
                string arguments = string.Concat(method.Parameters.Select((p, i) => $", {Name(p.Type)} p{i}"));
                text = $"        [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Method, Name = {Literal(method.Name)})]\n        internal static extern {(method.ReturnsVoid ? "void" : Name(method.ReturnType))} {name}({Name(definition)} target{arguments});";
            }

            if (!generics.TryGetValue(holder, out var list))
                generics[holder] = list = (parameters, new List<string>());
            list.Members.Add(text);
        }

        return $"Of_{Identifier(definition.ToDisplayString())}<{string.Join(", ", owner.TypeArguments.Select(Name))}>.{name}";
    }

    private readonly Dictionary<string, (string Parameters, List<string> Members)> generics = new();

    private static string Constraints(ITypeParameterSymbol parameter)
    {
        var parts = new List<string>();
        if (parameter.HasReferenceTypeConstraint)
            parts.Add("class");
        if (parameter.HasUnmanagedTypeConstraint)
            parts.Add("unmanaged");
        else if (parameter.HasValueTypeConstraint)
            parts.Add("struct");
        if (parameter.HasNotNullConstraint)
            parts.Add("notnull");
        parts.AddRange(parameter.ConstraintTypes.Select(Name));
        if (parameter.HasConstructorConstraint && !parameter.HasValueTypeConstraint)
            parts.Add("new()");
        return parts.Count == 0 ? "" : $" where {parameter.Name} : {string.Join(", ", parts)}";
    }

    private string FieldAccessor(IFieldSymbol field)
    {
        if (field.ContainingType.IsGenericType)
            return GenericAccessor(field, field: true);
        string name = "Field_" + Identifier(field.ContainingType.ToDisplayString() + "_" + field.Name);
        if (accessorNames.Add(name))
            accessors.Add($"    [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Field, Name = {Literal(field.Name)})]\n    internal static extern ref {Name(field.Type)} {name}({Name(field.ContainingType)} target);");
        return name;
    }

    private string MethodAccessor(IMethodSymbol method)
    {
        if (method.ContainingType.IsGenericType)
            return GenericAccessor(method, field: false);
        string name = "Method_" + Identifier(method.ContainingType.ToDisplayString() + "_" + method.Name);
        if (accessorNames.Add(name))
        {
            string parameters = string.Concat(method.Parameters.Select((p, i) => $", {Name(p.Type)} p{i}"));
            accessors.Add($"    [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Method, Name = {Literal(method.Name)})]\n    internal static extern {(method.ReturnsVoid ? "void" : Name(method.ReturnType))} {name}({Name(method.ContainingType)} target{parameters});");
        }

        return name;
    }

    // ----- text

    private static bool IsNullable(ITypeSymbol type) =>
        type.WithNullableAnnotation(NullableAnnotation.None) is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T };

    // Members the rules' walk passes over: texts, whole numbers, truth values, dates, spans and ids of the runtime.
    // A value (a colour), or a list or array of such values, that the walk would only hand to their own rules, of which
    // they have none: every field and property holds no rule, none is marked for the serializer.
    private static bool HoldsNothingToJudge(ITypeSymbol type)
    {
        var plain = type.WithNullableAnnotation(NullableAnnotation.None);
        if (plain is IArrayTypeSymbol { Rank: 1 } array)
            plain = array.ElementType;
        else if (plain is INamedTypeSymbol { IsGenericType: true } list && list.OriginalDefinition.ToDisplayString() == "System.Collections.Generic.List<T>")
            plain = list.TypeArguments[0];
        if (!plain.IsValueType || plain.TypeKind == TypeKind.Enum || IsNullable(plain) || plain.SpecialType != SpecialType.None
            || plain.AllInterfaces.Any(i => i.ToDisplayString() == "SaveLoadSystem.ISaveChecked"))
            return false;
        foreach (var member in plain.GetMembers())
        {
            if (member.IsStatic || member is not (IFieldSymbol or IPropertySymbol))
                continue;
            var held = member is IFieldSymbol field ? field.Type : ((IPropertySymbol)member).Type;
            if (!HoldsNoRule(held) || member.GetAttributes().Any(a => a.AttributeClass?.Name is "JsonRequiredAttribute" or "JsonPropertyAttribute"))
                return false;
        }

        return true;
    }

    private static bool HoldsNoRule(ITypeSymbol type)
    {
        var plain = IsNullable(type) ? ((INamedTypeSymbol)type.WithNullableAnnotation(NullableAnnotation.None)).TypeArguments[0] : type;
        if (plain.TypeKind == TypeKind.Enum)
            return false;
        return plain.SpecialType is SpecialType.System_String or SpecialType.System_Boolean or SpecialType.System_Char or SpecialType.System_SByte or SpecialType.System_Byte
            or SpecialType.System_Int16 or SpecialType.System_UInt16 or SpecialType.System_Int32 or SpecialType.System_UInt32 or SpecialType.System_Int64
            or SpecialType.System_UInt64 or SpecialType.System_IntPtr or SpecialType.System_UIntPtr or SpecialType.System_Decimal or SpecialType.System_DateTime
            || plain.ToDisplayString() is "System.DateTimeOffset" or "System.TimeSpan" or "System.Guid";
    }

    private static string Name(ITypeSymbol type) =>
        type.WithNullableAnnotation(NullableAnnotation.None).ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    private static string Escape(string name) => Microsoft.CodeAnalysis.CSharp.SyntaxFacts.GetKeywordKind(name) != Microsoft.CodeAnalysis.CSharp.SyntaxKind.None ? "@" + name : name;

    private static bool Plain(string name) => name.All(c => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_' or '$' or '.' or '-');

    private static string Identifier(string text)
    {
        var result = new StringBuilder(text.Length);
        foreach (char c in text)
            result.Append(char.IsLetterOrDigit(c) ? c : '_');
        return result.ToString();
    }

    private static string Literal(string text) => Microsoft.CodeAnalysis.CSharp.SymbolDisplay.FormatLiteral(text, quote: true);
}
