using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using Managers;

namespace Game.Tests.Core;

/// <summary>A type of the game and the subsystem folder under <c>src/Game</c> whose source file declares it.</summary>
internal sealed record GameType(string Folder, string Namespace, string Name)
{
    public string FullName => Namespace.Length == 0 ? Name : $"{Namespace}.{Name}";
}

/// <summary>
/// Reads the built game assembly and its portable PDB: the folder that declares each top-level type (nested and
/// compiler-made types count as their outermost type), and which types each type names in its signatures, base types,
/// attributes and method bodies. Folders come from the PDB's documents, so the map needs no source parsing.
/// </summary>
internal sealed class GameFolderMap
{
    // The order the folders are listed in: the base first, then as the subsystems build on each other. A folder not
    // named here (a new one) comes after these, by name.
    private static readonly string[] listingOrder =
        ["core", "time_save", "ui", "player", "world", "match", "training", "league", "npc", "dialogue", "quests", "phone", "inventory", "casino", "slots_a", "slots_b"];

    // Roslyn's record of the documents of a type that has no method bodies to carry sequence points (enums, interfaces).
    private static readonly Guid typeDefinitionDocumentsKind = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private static readonly Lazy<GameFolderMap> built = new(() => Read(typeof(ServiceLocator).Assembly.Location));

    /// <summary>The map of the game assembly the tests run against, read once.</summary>
    public static GameFolderMap Game => built.Value;

    /// <summary>The repository's root, from this file's place in it.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    /// <summary>The folders under <c>src/Game</c> that declare types, base first.</summary>
    public IReadOnlyList<string> Folders { get; }

    /// <summary>Every top-level type placed in a subsystem folder.</summary>
    public IReadOnlyList<GameType> Types { get; }

    /// <summary>Top-level types whose documents lie outside the subsystem folders, or that have none.</summary>
    public IReadOnlyList<string> Unplaced { get; }

    /// <summary>Partial types whose parts lie in more than one folder, each with its folders.</summary>
    public IReadOnlyList<string> Split { get; }

    /// <summary>Distinct pairs (a type names another type) whose two types lie in different folders.</summary>
    public IReadOnlyList<(GameType From, GameType To)> References { get; }

    private GameFolderMap(IReadOnlyList<GameType> types, IReadOnlyList<string> unplaced, IReadOnlyList<string> split, IReadOnlyList<(GameType, GameType)> references)
    {
        Types = types;
        Folders = types.Select(t => t.Folder).Distinct().OrderBy(FolderOrder).ThenBy(f => f, StringComparer.Ordinal).ToList();
        Unplaced = unplaced;
        Split = split;
        References = references;
    }

    /// <summary>The references between folders, counted per edge (from folder, to folder).</summary>
    public IReadOnlyDictionary<(string From, string To), int> EdgeCounts() =>
        References.GroupBy(r => (r.From.Folder, r.To.Folder)).ToDictionary(g => g.Key, g => g.Count());

    /// <summary>The place of a folder in the listings: the base first, new folders last.</summary>
    public static int FolderOrder(string folder) => Array.IndexOf(listingOrder, folder) is var at and >= 0 ? at : listingOrder.Length;

    private static string FindRepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    private static GameFolderMap Read(string assemblyPath)
    {
        string pdbPath = Path.ChangeExtension(assemblyPath, ".pdb");
        if (!File.Exists(pdbPath))
            throw new FileNotFoundException($"The game's folder map needs the portable PDB beside '{assemblyPath}'.", pdbPath);

        using var pe = new PEReader(File.OpenRead(assemblyPath));
        using var pdbProvider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdbPath));
        var md = pe.GetMetadataReader();
        var pdb = pdbProvider.GetMetadataReader();

        var folders = FoldersOfTypes(md, pdb);
        var placed = new Dictionary<TypeDefinitionHandle, GameType>();
        var unplaced = new List<string>();
        var split = new List<string>();
        foreach (var handle in md.TypeDefinitions)
        {
            var type = md.GetTypeDefinition(handle);
            if (type.IsNested)
                continue;
            string ns = md.GetString(type.Namespace);
            string name = md.GetString(type.Name);
            if (name == "<Module>")
                continue;
            if (folders.TryGetValue(handle, out var found) && found.Count > 0)
            {
                // A type in two folders is reported; it counts where most of its methods are.
                placed[handle] = new GameType(found.GroupBy(f => f).OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal).First().Key, ns, name);
                if (found.Distinct().Count() > 1)
                    split.Add($"{placed[handle].FullName} ({string.Join(", ", found.Distinct().Order(StringComparer.Ordinal))})");
            }
            else if (!IsCompilerMade(md, type))
                unplaced.Add(ns.Length == 0 ? name : $"{ns}.{name}");
        }

        var references = new List<(GameType, GameType)>();
        foreach (var (handle, from) in placed)
        {
            var named = new HashSet<TypeDefinitionHandle>();
            var collector = new TypeCollector(md, named);
            CollectType(md, pe, handle, collector);
            foreach (var target in named)
            {
                var outer = Outermost(md, target);
                if (placed.TryGetValue(outer, out var to) && to.Folder != from.Folder)
                    references.Add((from, to));
            }
        }

        var ordered = references.Distinct()
            .OrderBy(r => r.Item1.Folder, StringComparer.Ordinal).ThenBy(r => r.Item2.Folder, StringComparer.Ordinal)
            .ThenBy(r => r.Item1.FullName, StringComparer.Ordinal).ThenBy(r => r.Item2.FullName, StringComparer.Ordinal)
            .ToList();
        return new GameFolderMap(placed.Values.OrderBy(t => t.FullName, StringComparer.Ordinal).ToList(), unplaced, split, ordered);
    }

    // Compiler-made top-level types (<PrivateImplementationDetails>, embedded attributes) have no source of their own.
    private static bool IsCompilerMade(MetadataReader md, TypeDefinition type) =>
        md.GetString(type.Name).StartsWith('<')
        || type.GetCustomAttributes().Any(a => AttributeName(md, a) == "CompilerGeneratedAttribute");

    private static string AttributeName(MetadataReader md, CustomAttributeHandle handle)
    {
        var ctor = md.GetCustomAttribute(handle).Constructor;
        EntityHandle parent = ctor.Kind switch
        {
            HandleKind.MethodDefinition => md.GetMethodDefinition((MethodDefinitionHandle)ctor).GetDeclaringType(),
            HandleKind.MemberReference => md.GetMemberReference((MemberReferenceHandle)ctor).Parent,
            _ => default,
        };
        return parent.Kind switch
        {
            HandleKind.TypeDefinition => md.GetString(md.GetTypeDefinition((TypeDefinitionHandle)parent).Name),
            HandleKind.TypeReference => md.GetString(md.GetTypeReference((TypeReferenceHandle)parent).Name),
            _ => "",
        };
    }

    private static Dictionary<TypeDefinitionHandle, List<string>> FoldersOfTypes(MetadataReader md, MetadataReader pdb)
    {
        var folderOfDocument = new Dictionary<DocumentHandle, string?>();
        string? FolderOf(DocumentHandle document)
        {
            if (!folderOfDocument.TryGetValue(document, out var folder))
                folderOfDocument[document] = folder = SubsystemFolder(pdb.GetString(pdb.GetDocument(document).Name));
            return folder;
        }

        var result = new Dictionary<TypeDefinitionHandle, List<string>>();
        void Add(TypeDefinitionHandle type, DocumentHandle document)
        {
            if (FolderOf(document) is not { } folder)
                return;
            var outer = Outermost(md, type);
            if (!result.TryGetValue(outer, out var list))
                result[outer] = list = [];
            list.Add(folder);
        }

        foreach (var method in md.MethodDefinitions)
        {
            var info = pdb.GetMethodDebugInformation(method);
            if (info.SequencePointsBlob.IsNil)
                continue;
            var declaring = md.GetMethodDefinition(method).GetDeclaringType();
            if (!info.Document.IsNil)
                Add(declaring, info.Document);
            else
                foreach (var document in info.GetSequencePoints().Select(p => p.Document).Distinct())
                    Add(declaring, document);
        }

        foreach (var type in md.TypeDefinitions)
        {
            foreach (var cdiHandle in pdb.GetCustomDebugInformation(type))
            {
                var cdi = pdb.GetCustomDebugInformation(cdiHandle);
                if (pdb.GetGuid(cdi.Kind) != typeDefinitionDocumentsKind)
                    continue;
                var blob = pdb.GetBlobReader(cdi.Value);
                while (blob.RemainingBytes > 0)
                    Add(type, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
            }
        }
        return result;
    }

    // "/repo/src/Game/player/Stats/X.cs" → "player"; null outside the folders of src/Game and for the sources that
    // generators write under obj/ (a generated part of a partial type belongs where its declared part is).
    private static string? SubsystemFolder(string documentPath)
    {
        string path = documentPath.Replace('\\', '/');
        const string marker = "/src/Game/";
        int at = path.LastIndexOf(marker, StringComparison.Ordinal);
        if (at < 0)
            return null;
        string rest = path[(at + marker.Length)..];
        int slash = rest.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 || rest[..slash] is "obj" or "bin" ? null : rest[..slash];
    }

    private static TypeDefinitionHandle Outermost(MetadataReader md, TypeDefinitionHandle handle)
    {
        var type = md.GetTypeDefinition(handle);
        while (type.IsNested)
        {
            handle = type.GetDeclaringType();
            type = md.GetTypeDefinition(handle);
        }
        return handle;
    }

    // Everything a top-level type and its nested types name: base types, interfaces, constraints, attributes,
    // member signatures, locals, catch clauses and the tokens of the method bodies.
    private static void CollectType(MetadataReader md, PEReader pe, TypeDefinitionHandle handle, TypeCollector collector)
    {
        var type = md.GetTypeDefinition(handle);
        collector.Entity(type.BaseType);
        foreach (var implementation in type.GetInterfaceImplementations())
            collector.Entity(md.GetInterfaceImplementation(implementation).Interface);
        collector.GenericParameters(type.GetGenericParameters());
        collector.Attributes(type.GetCustomAttributes());

        foreach (var fieldHandle in type.GetFields())
        {
            var field = md.GetFieldDefinition(fieldHandle);
            field.DecodeSignature(collector, null);
            collector.Attributes(field.GetCustomAttributes());
        }
        foreach (var propertyHandle in type.GetProperties())
        {
            var property = md.GetPropertyDefinition(propertyHandle);
            property.DecodeSignature(collector, null);
            collector.Attributes(property.GetCustomAttributes());
        }
        foreach (var eventHandle in type.GetEvents())
            collector.Entity(md.GetEventDefinition(eventHandle).Type);

        foreach (var methodHandle in type.GetMethods())
        {
            var method = md.GetMethodDefinition(methodHandle);
            method.DecodeSignature(collector, null);
            collector.GenericParameters(method.GetGenericParameters());
            collector.Attributes(method.GetCustomAttributes());
            foreach (var parameter in method.GetParameters())
                collector.Attributes(md.GetParameter(parameter).GetCustomAttributes());
            if (method.RelativeVirtualAddress != 0)
                collector.Body(pe.GetMethodBody(method.RelativeVirtualAddress));
        }

        foreach (var nested in type.GetNestedTypes())
            CollectType(md, pe, nested, collector);
    }

    // Decodes signatures for the game's own type definitions they name, into a shared set.
    private sealed class TypeCollector(MetadataReader md, HashSet<TypeDefinitionHandle> named) : ISignatureTypeProvider<bool, object?>
    {
        private static readonly Dictionary<short, OpCode> opCodesByValue = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (OpCode)f.GetValue(null)!)
            .ToDictionary(op => op.Value);

        public void Entity(EntityHandle handle)
        {
            if (handle.IsNil)
                return;
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    named.Add((TypeDefinitionHandle)handle);
                    break;
                case HandleKind.TypeSpecification:
                    md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.MethodDefinition:
                    named.Add(md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.FieldDefinition:
                    named.Add(md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                    break;
                case HandleKind.MemberReference:
                    Entity(md.GetMemberReference((MemberReferenceHandle)handle).Parent);
                    break;
                case HandleKind.MethodSpecification:
                    var spec = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    Entity(spec.Method);
                    spec.DecodeSignature(this, null);
                    break;
            }
        }

        public void GenericParameters(GenericParameterHandleCollection parameters)
        {
            foreach (var parameter in parameters)
                foreach (var constraint in md.GetGenericParameter(parameter).GetConstraints())
                    Entity(md.GetGenericParameterConstraint(constraint).Type);
        }

        public void Attributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes)
                Entity(md.GetCustomAttribute(attribute).Constructor);
        }

        public void Body(MethodBodyBlock body)
        {
            if (!body.LocalSignature.IsNil)
                md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            foreach (var region in body.ExceptionRegions)
                Entity(region.CatchType);

            var il = body.GetILReader();
            while (il.RemainingBytes > 0)
            {
                short value = il.ReadByte();
                if (value == 0xFE)
                    value = unchecked((short)(0xFE00 | il.ReadByte()));
                var op = opCodesByValue[value];
                switch (op.OperandType)
                {
                    case OperandType.InlineField:
                    case OperandType.InlineMethod:
                    case OperandType.InlineTok:
                    case OperandType.InlineType:
                        Entity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSwitch:
                        int targets = il.ReadInt32(); // read before the offset it moves
                        il.Offset += 4 * targets;
                        break;
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget:
                    case OperandType.ShortInlineI:
                    case OperandType.ShortInlineVar:
                        il.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        il.Offset += 2;
                        break;
                    case OperandType.InlineI8:
                    case OperandType.InlineR:
                        il.Offset += 8;
                        break;
                    default: // the four-byte operands: branch targets, numbers, strings, call-site signatures
                        il.Offset += 4;
                        break;
                }
            }
        }

        public bool GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => named.Add(handle);
        public bool GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind)
        {
            reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);
            return false;
        }
        public bool GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => false;
        public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => false;
        public bool GetSZArrayType(bool elementType) => false;
        public bool GetArrayType(bool elementType, ArrayShape shape) => false;
        public bool GetByReferenceType(bool elementType) => false;
        public bool GetPointerType(bool elementType) => false;
        public bool GetPinnedType(bool elementType) => false;
        public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => false;
        public bool GetGenericMethodParameter(object? genericContext, int index) => false;
        public bool GetGenericTypeParameter(object? genericContext, int index) => false;
        public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => false;
        public bool GetFunctionPointerType(MethodSignature<bool> signature) => false;
    }
}
