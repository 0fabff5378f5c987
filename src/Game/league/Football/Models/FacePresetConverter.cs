using FootballSystem.Database;
using Newtonsoft.Json;
using Res = Engine.Resources.Resources;

namespace FootballSystem.Models;

/// <summary>A face captured from a modelled head: blend-shape name → weight.</summary>
public sealed class FacePreset
{
    public Dictionary<string, float> BlendShapes { get; set; } = new(StringComparer.Ordinal);
}

/// <summary>An authored face: a name for the authors and the weights its head is modelled with.</summary>
public sealed class FaceTemplate
{
    public string Name { get; set; } = "";

    public Dictionary<string, float> Shapes { get; set; } = new(StringComparer.Ordinal);
}

/// <summary>
/// The authoring tool that fills the footballer table with faces: it models one head per face template, captures each
/// head's weights as a <see cref="FacePreset"/>, and hands the presets out to the table's footballers in turn.
/// </summary>
public sealed class FacePresetConverter
{
    /// <summary>The tool's asset in the resources: the face templates and the presets last captured.</summary>
    public const string AssetPath = "data/face_presets";

    public List<FaceTemplate> Templates { get; set; } = [];

    public List<FacePreset> Presets { get; set; } = [];

    /// <summary>Reads the tool's asset; a file that does not read, has no templates or names weights no head has is refused with the reason.</summary>
    public static FacePresetConverter Read(string text, string source)
    {
        ArgumentNullException.ThrowIfNull(text);
        FacePresetConverter? asset;
        try
        {
            asset = JsonConvert.DeserializeObject<FacePresetConverter>(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The face presets {source} do not read: {e.Message}", e);
        }

        if (asset?.Templates is not { Count: > 0 } templates)
            throw new InvalidDataException($"The face presets {source} list no face templates.");
        for (int i = 0; i < templates.Count; i++)
        {
            var template = templates[i];
            string which = string.IsNullOrWhiteSpace(template?.Name) ? $"template {i + 1}" : $"template '{template.Name}'";
            if (template?.Shapes is null)
                throw new InvalidDataException($"The face presets {source}: {which} has no shapes.");
            foreach (var (name, weight) in template.Shapes)
            {
                if (!FootballerFace.ShapeNames.Contains(name))
                    throw new InvalidDataException($"The face presets {source}: {which} names the shape '{name}', which no head has (it knows {string.Join(", ", FootballerFace.ShapeNames)}).");
                if (!float.IsFinite(weight) || weight < 0f || weight > BlendShapes.FullWeight)
                    throw new InvalidDataException($"The face presets {source}: {which} weights '{name}' {weight}, outside 0 to {BlendShapes.FullWeight}.");
            }
        }

        asset.Presets ??= [];
        return asset;
    }

    /// <summary>One outfield head per template under <paramref name="parent"/>, modelled with its weights.</summary>
    public List<SceneObject> BuildTemplates(ObjectParent parent)
    {
        var faces = new List<SceneObject>();
        foreach (var template in Templates)
        {
            var figure = FigureTemplates.Outfield(parent);
            figure.Name = "Face " + template.Name;
            if (FindHead(figure) is { } head)
                FootballerModelGenerator.UseBlendShapes(head, template.Shapes);
            faces.Add(figure);
        }

        return faces;
    }

    /// <summary>Replaces the presets by one per face, in order: the head's weights that are not 0; an empty preset for a face without a head.</summary>
    public void CapturePresets(IEnumerable<SceneObject> faces)
    {
        ArgumentNullException.ThrowIfNull(faces);
        Presets.Clear();
        foreach (var face in faces)
        {
            var preset = new FacePreset();
            if (FindHead(face)?.GetComponent<BlendShapes>() is { } shapes)
            {
                foreach (string name in shapes.ShapeNames)
                {
                    float weight = shapes.GetWeight(name);
                    if (weight != 0f)
                        preset.BlendShapes[name] = weight;
                }
            }

            Presets.Add(preset);
        }
    }

    /// <summary>
    /// Gives every footballer of the table at <paramref name="path"/> the presets in turn and an all-zero hair colour
    /// (so the generator takes its palette), and writes the table back indented, without default values. Returns how
    /// many footballers were given a face.
    /// </summary>
    public int ConvertFootballerTable(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (Presets.Count == 0)
            throw new InvalidOperationException("No face presets are captured; capture them before converting the footballer table.");
        FootballerDatabase? table;
        try
        {
            table = JsonConvert.DeserializeObject<FootballerDatabase>(File.ReadAllText(path), Res.DataAssetSettings);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The footballer table {path} does not read: {e.Message}", e);
        }

        if (table is null)
            throw new InvalidDataException($"The footballer table {path} is empty.");
        int p = 0;
        foreach (var footballer in table.Footballers)
        {
            footballer.Appearance.BlendShapes = new Dictionary<string, float>(Presets[p].BlendShapes, StringComparer.Ordinal);
            footballer.Appearance.HairColor = Colour.Clear;
            p = (p + 1) % Presets.Count;
        }

        // Positions stay written by name, as the table is authored.
        var settings = new JsonSerializerSettings(Res.DataAssetSettings) { Formatting = Formatting.Indented, DefaultValueHandling = DefaultValueHandling.Ignore };
        settings.Converters.Add(new Newtonsoft.Json.Converters.StringEnumConverter());
        File.WriteAllText(path, JsonConvert.SerializeObject(table, settings) + "\n");
        LogChannel.Info("FootballerModels", "Footballer Table Converted");
        return table.Footballers.Count;
    }

    private static SceneObject? FindHead(SceneObject figure) =>
        figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true).FirstOrDefault(r => r.SceneObject.Name == FootballerModelGenerator.Head)?.SceneObject;
}
