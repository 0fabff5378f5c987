using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Quarn.Utilities;

/// <summary>
/// The types of an assembly that derive from a class or implement an interface of it, found through the assembly's
/// metadata: only those types are loaded, where a scan of every type loads all of the game's (some 5,600, with their
/// runtime data) while start-up reads its content.
/// </summary>
public static class DerivedTypes
{
    private static readonly ConcurrentDictionary<Assembly, Lazy<Index?>> indexes = new();

    /// <summary>
    /// Every type of <paramref name="baseType"/>'s assembly, other than <paramref name="baseType"/>, that it is assignable
    /// from, in the assembly's order: subclasses, implementations, derived interfaces; open generic types among them.
    /// </summary>
    public static IReadOnlyList<Type> Of(Type baseType)
    {
        ArgumentNullException.ThrowIfNull(baseType);
        var assembly = baseType.Assembly;
        var index = indexes.GetOrAdd(assembly, static a => new Lazy<Index?>(() => Index.Read(a))).Value;
        IEnumerable<Type> candidates = index is null || baseType.FullName is not { } name
            ? LoadableTypes(assembly)
            : index.Below(name).Select(n => assembly.GetType(n, throwOnError: false)).OfType<Type>();
        return candidates.Where(t => t != baseType && baseType.IsAssignableFrom(t)).ToList();
    }

    // Without metadata to read (an assembly made in memory), every type is looked at.
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    /// <summary>Each type definition's reflection name and the definitions it derives from or implements directly.</summary>
    private sealed class Index
    {
        private readonly string[] names;
        private readonly Dictionary<string, int> byName;
        private readonly List<int>[] below;

        private Index(MetadataReader reader)
        {
            var definitions = reader.TypeDefinitions.ToArray();
            var numbers = new Dictionary<TypeDefinitionHandle, int>(definitions.Length);
            for (int i = 0; i < definitions.Length; i++)
                numbers[definitions[i]] = i;
            names = new string[definitions.Length];
            byName = new Dictionary<string, int>(definitions.Length, StringComparer.Ordinal);
            below = new List<int>[definitions.Length];
            for (int i = 0; i < definitions.Length; i++)
            {
                names[i] = NameOf(reader, definitions[i]);
                byName.TryAdd(names[i], i);
            }

            void Link(EntityHandle parent, int child)
            {
                if (DefinitionOf(reader, parent) is { } definition && numbers.TryGetValue(definition, out int at))
                    (below[at] ??= []).Add(child);
            }

            for (int i = 0; i < definitions.Length; i++)
            {
                var type = reader.GetTypeDefinition(definitions[i]);
                if (!type.BaseType.IsNil)
                    Link(type.BaseType, i);
                foreach (var implementation in type.GetInterfaceImplementations())
                    Link(reader.GetInterfaceImplementation(implementation).Interface, i);
            }
        }

        public static Index? Read(Assembly assembly)
        {
            if (assembly.IsDynamic || string.IsNullOrEmpty(assembly.Location) || !File.Exists(assembly.Location))
                return null;
            try
            {
                using var file = File.OpenRead(assembly.Location);
                using var image = new PEReader(file);
                return image.HasMetadata ? new Index(image.GetMetadataReader()) : null;
            }
            catch (Exception e) when (e is IOException or BadImageFormatException or UnauthorizedAccessException or InvalidOperationException)
            {
                return null;
            }
        }

        /// <summary>The names of the definitions below <paramref name="name"/>, each once, in the assembly's order.</summary>
        public IEnumerable<string> Below(string name)
        {
            if (!byName.TryGetValue(name, out int start))
                return [];
            var seen = new SortedSet<int>();
            var open = new Stack<int>();
            open.Push(start);
            while (open.Count > 0)
            {
                foreach (int child in below[open.Pop()] ?? [])
                {
                    if (seen.Add(child))
                        open.Push(child);
                }
            }

            return seen.Select(i => names[i]);
        }

        // The definition a base or interface names: itself, or the generic definition of an instantiation; null when
        // it lies in another assembly.
        private static TypeDefinitionHandle? DefinitionOf(MetadataReader reader, EntityHandle handle)
        {
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    return (TypeDefinitionHandle)handle;
                case HandleKind.TypeSpecification:
                    var blob = reader.GetBlobReader(reader.GetTypeSpecification((TypeSpecificationHandle)handle).Signature);
                    if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
                        return null;
                    blob.ReadSignatureTypeCode(); // class or value type
                    var generic = blob.ReadTypeHandle();
                    return generic.Kind == HandleKind.TypeDefinition ? (TypeDefinitionHandle)generic : null;
                default:
                    return null;
            }
        }

        // "Namespace.Type", "Namespace.Outer+Inner": the form Assembly.GetType reads.
        private static string NameOf(MetadataReader reader, TypeDefinitionHandle handle)
        {
            var type = reader.GetTypeDefinition(handle);
            string name = reader.GetString(type.Name);
            var declaring = type.GetDeclaringType();
            if (!declaring.IsNil)
                return NameOf(reader, declaring) + "+" + name;
            string space = reader.GetString(type.Namespace);
            return space.Length == 0 ? name : space + "." + name;
        }
    }
}
