using FootballSystem.Database;
using WorldInteractionSystem;

namespace FootballSystem.Models;

/// <summary>Whether a figure wears its sports kit or casual clothes; every generate call takes it and none uses it yet.</summary>
public enum FootballerOutfit
{
    Sport = 0,
    Casual = 1,
}

/// <summary>A football record with the figure made for it.</summary>
public readonly record struct GeneratedModel<T>(T Data, SceneObject Model);

/// <summary>
/// The kit a figure wears, as its shirt shows it: three team colours (white where the club has fewer), the number
/// colour, the shirt number and the atlas cells of its two digits. The figure's shirt parts take the colours.
/// </summary>
public sealed class KitLook : Component
{
    public Colour[] TeamColours { get; set; } = [Colour.White, Colour.White, Colour.White];

    public Colour NumberColour { get; set; } = Colour.Black;

    public int Number { get; set; }

    /// <summary>The atlas cell of the first (tens) digit.</summary>
    public (int X, int Y) Number1 { get; set; }

    /// <summary>The atlas cell of the second (units) digit.</summary>
    public (int X, int Y) Number2 { get; set; }

    /// <summary>The digit spacing: 0.945 for two digits, else 1.</summary>
    public float Spacing { get; set; } = 1f;

    /// <summary>Takes the club's kit and the footballer's shirt number (0 when the club lists none); no club gives a plain white kit.</summary>
    public void Dress(Team? team, string footballerId)
    {
        int number = team?.ShirtNumbers.FirstOrDefault(p => p.Value == footballerId).Key ?? 0;
        var colours = team?.KitColors.Assets.Colors ?? [];
        TeamColours = [.. Enumerable.Range(0, 3).Select(i => i < colours.Count ? colours[i] : Colour.White)];
        NumberColour = team?.KitColors.NumberColor ?? Colour.Black;
        Number = number;
        Number2 = FootballerModelGenerator.MapDigitToUV(number % 10);
        bool twoDigits = number is >= 10 or <= -10;
        Spacing = twoDigits ? 0.945f : 1f;
        Number1 = twoDigits ? FootballerModelGenerator.MapDigitToUV(number / 10) : Number2;
    }
}

/// <summary>
/// Builds footballers and coaches from the figure templates its base models name: a body and head in the skin colour,
/// a face shaped by the footballer's blend-shape weights, one of the hair meshes with its scalp and one beard in the
/// hair colour, and the club's kit with the shirt number.
/// </summary>
public sealed class FootballerModelGenerator(FootballerDatabase footballers, TeamDatabase teams, CoachDatabase coaches)
{
    public const string Body = "body_low_new";
    public const string Head = "head_low";
    public const string Shirt = "uni";
    public const string Shorts = "uni_shorts";
    public const string NumberPart = "uni_number";

    private const string Channel = "FootballerModels";

    /// <summary>The palette of the hair colour when a footballer's is all zero.</summary>
    public static readonly Colour[] HairPalette = [Colour.Hex("#CC9F50"), Colour.Hex("#634220"), Colour.Hex("#783421"), Colour.Hex("#2E2E2E")];

    // Outfield footballer, goalkeeper, coach: read from the base models on the first figure.
    private Func<ObjectParent, SceneObject>[]? baseModels;

    /// <summary>Where new figures are made; the caller owns them.</summary>
    public ObjectParent? Parent { get; set; }

    public GeneratedModel<Footballer> GenerateFootballer(Footballer footballer, FootballerOutfit style)
    {
        ArgumentNullException.ThrowIfNull(footballer);
        foreach (var team in teams.Teams.Values)
        {
            if (team.ShirtNumbers.ContainsValue(footballer.Id))
                return GenerateFootballer(footballer, team.Id, style);
        }

        return new GeneratedModel<Footballer>(footballer, GenerateFootballerModel(footballer));
    }

    public GeneratedModel<Footballer> GenerateFootballer(Footballer footballer, string teamId, FootballerOutfit style)
    {
        ArgumentNullException.ThrowIfNull(footballer);
        var figure = GenerateFootballerModel(footballer);
        var team = teams.GetTeam(teamId);
        var kit = figure.AddComponent(new KitLook());
        kit.Dress(team, footballer.Id);
        // A goalkeeper wears the third colour, as keepers stand out from their side.
        Paint(figure, Shirt, footballer.Position == FootballerPosition.Goalkeeper ? kit.TeamColours[2] : kit.TeamColours[0]);
        Paint(figure, Shorts, kit.TeamColours[1]);
        Paint(figure, NumberPart, kit.NumberColour);
        return new GeneratedModel<Footballer>(footballer, figure);
    }

    /// <summary>A footballer of that position from the club's shirt numbers, in random order; null when it has none.</summary>
    public GeneratedModel<Footballer>? GenerateFootballer(string teamId, FootballerPosition position, FootballerOutfit style)
    {
        var numbers = teams.GetTeam(teamId)?.ShirtNumbers.Values.ToList() ?? [];
        numbers.Shuffle();
        foreach (string id in numbers)
        {
            if (footballers.GetFootballer(id) is { } footballer && footballer.Position == position)
                return GenerateFootballer(footballer, teamId, style);
        }

        return null;
    }

    /// <summary>The club's coach as a figure without kit; null when the club or its coach is unknown.</summary>
    public GeneratedModel<Coach>? GenerateCoach(string teamId, FootballerOutfit style)
    {
        if (teams.GetTeam(teamId)?.CoachId is not { } coachId || coaches.GetCoach(coachId) is not { } coach)
            return null;
        return new GeneratedModel<Coach>(coach, Spawn(FigureTemplates.CoachSlot));
    }

    internal SceneObject GenerateFootballerModel(Footballer footballer)
    {
        var figure = Spawn(footballer.Position == FootballerPosition.Goalkeeper ? FigureTemplates.GoalkeeperSlot : FigureTemplates.OutfieldSlot);
        var look = footballer.Appearance;
        Paint(figure, Body, look.SkinColor);
        Paint(figure, Head, look.SkinColor);
        int idLength = footballer.Id.Length;
        var hairColour = IsZero(look.HairColor) ? HairPalette[idLength % HairPalette.Length] : look.HairColor;
        if (Find(figure, Head) is { } head)
        {
            FootballerFace.Paint(head.SceneObject, look.SkinColor, hairColour);
            UseBlendShapes(head.SceneObject, look.BlendShapes);
        }

        var hairs = Parts(figure, "Hair_");
        var scalps = Parts(figure, "scalp");
        foreach (var scalp in scalps)
            scalp.SetActive(false);
        int h = StyleIndex(look.HairStyle, hairs.Count, idLength);
        for (int i = 1; i <= hairs.Count; i++)
        {
            var hair = hairs[i - 1];
            hair.SetActive(i == h);
            if (i != h)
                continue;
            Paint(hair, hairColour);
            if (ScalpFor(hair.Name, scalps) is { } scalp)
            {
                scalp.SetActive(true);
                Paint(scalp, hairColour);
            }
        }

        var beards = Parts(figure, "Beard_");
        int b = StyleIndex(look.BeardStyle, beards.Count, idLength);
        for (int j = 1; j <= beards.Count; j++)
        {
            beards[j - 1].SetActive(j == b);
            if (j != b)
                continue;
            Paint(beards[j - 1], hairColour);
            UseBlendShapes(beards[j - 1], look.BlendShapes);
        }

        return figure;
    }

    /// <summary>Sets the weight of each named shape that <paramref name="part"/> has; others are left alone, as are non-finite weights (logged).</summary>
    public static void UseBlendShapes(SceneObject part, IReadOnlyDictionary<string, float>? shapes)
    {
        ArgumentNullException.ThrowIfNull(part);
        if (shapes is not { Count: > 0 } || part.GetComponent<BlendShapes>() is not { } rig)
            return;
        foreach (var (name, weight) in shapes)
        {
            if (!rig.HasShape(name))
                continue;
            if (float.IsFinite(weight))
                rig.SetWeight(name, weight);
            else
                LogChannel.Warning("FootballerModels", $"The blend shape '{name}' of {part.Name} has no usable weight ({weight}); it stays at {rig.GetWeight(name)}.");
        }
    }

    /// <summary>The 1-based mesh a style shows: k > 0 shows mesh k − 1 (so 1 shows none); 0 lets the id length choose one.</summary>
    public static int StyleIndex(int style, int count, int idLength)
    {
        int h = style - 1;
        if (h < 0)
            h = count == 0 ? 0 : (idLength % count) + 1;
        return h;
    }

    /// <summary>The last scalp whose "-"-separated name lists the hair's style key; else the first scalp.</summary>
    public static SceneObject? ScalpFor(string hairName, IReadOnlyList<SceneObject> scalps)
    {
        ArgumentNullException.ThrowIfNull(hairName);
        ArgumentNullException.ThrowIfNull(scalps);
        string key = hairName[(hairName.LastIndexOf('_') + 1)..];
        return scalps.LastOrDefault(s => s.Name.Split('-').Contains(key)) ?? scalps.FirstOrDefault();
    }

    /// <summary>The shirt-number atlas cell of a digit: a keypad grid 3 wide and 4 high, counted from the bottom left.</summary>
    public static (int X, int Y) MapDigitToUV(int digit) => digit switch
    {
        0 => (1, 0),
        1 => (0, 3),
        2 => (1, 3),
        3 => (2, 3),
        4 => (0, 2),
        5 => (1, 2),
        6 => (2, 2),
        7 => (0, 1),
        8 => (1, 1),
        9 => (2, 1),
        _ => (0, 0),
    };

    private SceneObject Spawn(int slot)
    {
        var parent = Parent ?? throw new InvalidOperationException("A figure needs a scene or a parent to be made in.");
        baseModels ??= ReadBaseModels(parent);
        return baseModels[slot](parent);
    }

    // The builder of each figure the base models name; the built-in figure where a name is no registered template.
    private static Func<ObjectParent, SceneObject>[] ReadBaseModels(ObjectParent parent)
    {
        var asset = Resources.HasTemplate(FigureTemplates.BaseModelsPath) ? Resources.Instantiate(FigureTemplates.BaseModelsPath, parent) : null;
        string[]? names = asset?.GetComponent<BaseModelContainer>()?.templates;
        SceneObject.DestroyNow(asset);
        if (names is null)
            LogChannel.Error(Channel, $"No base models are registered at '{FigureTemplates.BaseModelsPath}'; the built-in figures are used.");

        var models = new Func<ObjectParent, SceneObject>[FigureTemplates.Slots.Length];
        for (int slot = 0; slot < models.Length; slot++)
        {
            var (role, _, builtIn) = FigureTemplates.Slots[slot];
            string name = names is not null && slot < names.Length ? names[slot] ?? "" : "";
            if (Resources.HasTemplate(name))
            {
                models[slot] = p => Resources.Instantiate(name, p) ?? builtIn(p);
                continue;
            }

            if (names is not null)
                LogChannel.Error(Channel, $"The base models name the {role} template '{name}', which is not registered; the built-in {role} figure is used.");
            models[slot] = builtIn;
        }

        return models;
    }

    private static bool IsZero(Colour c) => c.R == 0 && c.G == 0 && c.B == 0 && c.A == 0;

    private static List<SceneObject> Parts(SceneObject figure, string prefix) =>
        [.. figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Select(r => r.SceneObject).Where(o => o.Name.StartsWith(prefix, StringComparison.Ordinal))];

    private static MeshRenderer? Find(SceneObject figure, string part) =>
        figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true).FirstOrDefault(r => r.SceneObject.Name == part);

    // A part's pieces ("<part>.<piece>", such as a shirt's sleeves or the body's limbs) take its colour with it.
    private static void Paint(SceneObject figure, string part, Colour colour)
    {
        bool found = false;
        foreach (var renderer in figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            string name = renderer.SceneObject.Name;
            if (name == part)
                found = true;
            else if (!(name.Length > part.Length && name[part.Length] == PieceSeparator && name.StartsWith(part, StringComparison.Ordinal)))
                continue;
            renderer.Colour = colour;
        }

        if (!found)
            LogChannel.Error("FootballerModels", $"The figure {figure.Name} has no part '{part}'.");
    }

    /// <summary>Separates a part's name from the name of one of its pieces, which are painted with the part.</summary>
    public const char PieceSeparator = '.';

    private static void Paint(SceneObject part, Colour colour)
    {
        if (part.GetComponent<MeshRenderer>() is { } renderer)
            renderer.Colour = colour;
    }
}

/// <summary>
/// The three figure templates built from primitives: outfield footballer, goalkeeper and coach, registered with the
/// base models that name them for the footballer model generator.
/// </summary>
public static class FigureTemplates
{
    public const string OutfieldPath = "Prefabs/Footballers/Outfield";
    public const string GoalkeeperPath = "Prefabs/Footballers/Goalkeeper";
    public const string CoachPath = "Prefabs/Footballers/Coach";
    public const string BaseModelsPath = "Prefabs/Footballers/BaseModels";

    public const int OutfieldSlot = 0;
    public const int GoalkeeperSlot = 1;
    public const int CoachSlot = 2;

    private static readonly Colour neutral = new(200, 200, 200);
    private static readonly Colour boots = new(28, 28, 32);

    /// <summary>The base models' slots in order, each with its role, its template and its built-in figure.</summary>
    internal static readonly (string Role, string Path, Func<ObjectParent, SceneObject> BuiltIn)[] Slots =
    [
        ("outfield footballer", OutfieldPath, p => Outfield(p)),
        ("goalkeeper", GoalkeeperPath, p => Goalkeeper(p)),
        ("coach", CoachPath, p => Coach(p)),
    ];

    /// <summary>Registers the three figures and the base models naming them.</summary>
    public static void Register()
    {
        foreach (var (_, path, build) in Slots)
            Resources.RegisterTemplate(path, build);
        Resources.RegisterTemplate(BaseModelsPath, BaseModels);
    }

    public static SceneObject BaseModels(ObjectParent parent)
    {
        var root = new SceneObject("BaseModels", parent);
        root.AddComponent(new BaseModelContainer { templates = [.. Slots.Select(s => s.Path)] });
        return root;
    }

    public static SceneObject Outfield(ObjectParent? parent) => Footballer(parent, "Footballer", gloves: false);

    public static SceneObject Goalkeeper(ObjectParent? parent) => Footballer(parent, "Goalkeeper", gloves: true);

    public static SceneObject Coach(ObjectParent? parent)
    {
        var root = Root(parent, "Coach");
        var suit = new Colour(36, 40, 52);
        Part(root, FootballerModelGenerator.Body, Primitive.Capsule, new Vector3(0, 1.2f, 0), new Vector3(0.44f, 0.42f, 0.3f), new Colour(210, 170, 140));
        Part(root, "suit", Primitive.Cube, new Vector3(0, 1.15f, 0), new Vector3(0.56f, 0.6f, 0.4f), suit);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            string s = side < 0 ? "l" : "r";
            Part(root, "trousers_" + s, Primitive.Capsule, new Vector3(0.12f * side, 0.46f, 0), new Vector3(0.18f, 0.44f, 0.18f), suit.Shade(0.8f));
            Part(root, "suit_arm_" + s, Primitive.Capsule, new Vector3(0.35f * side, 1.12f, 0), new Vector3(0.14f, 0.32f, 0.14f), suit);
            Part(root, "shoe_" + s, Primitive.Cube, new Vector3(0.12f * side, 0.04f, 0.04f), new Vector3(0.15f, 0.08f, 0.27f), boots);
        }

        var head = Part(root, FootballerModelGenerator.Head, Primitive.Sphere, new Vector3(0, 1.7f, 0), new Vector3(0.3f), new Colour(210, 170, 140));
        FootballerFace.Build(head);
        FootballerFace.Paint(head, new Colour(210, 170, 140), new Colour(90, 80, 70));
        return root;
    }

    private static SceneObject Footballer(ObjectParent? parent, string name, bool gloves)
    {
        var root = Root(parent, name);
        // The body is the torso and neck under the shirt and the head; its limbs are pieces painted with it.
        Part(root, FootballerModelGenerator.Body, Primitive.Capsule, new Vector3(0, 1.2f, 0), new Vector3(0.42f, 0.42f, 0.28f), neutral);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            string s = side < 0 ? "l" : "r";
            Piece(root, FootballerModelGenerator.Body, "leg_" + s, Primitive.Capsule, new Vector3(0.12f * side, 0.44f, 0), new Vector3(0.16f, 0.42f, 0.16f), neutral);
            Piece(root, FootballerModelGenerator.Body, "arm_" + s, Primitive.Capsule, new Vector3(0.34f * side, 1.1f, 0), new Vector3(0.12f, 0.3f, 0.12f), neutral);
            Piece(root, FootballerModelGenerator.Shirt, "sleeve_" + s, Primitive.Cube, new Vector3(0.33f * side, 1.35f, 0), new Vector3(0.16f, 0.2f, 0.17f), Colour.White);
            Part(root, "boot_" + s, Primitive.Cube, new Vector3(0.12f * side, 0.05f, 0.04f), new Vector3(0.15f, 0.1f, 0.27f), boots);
        }

        Part(root, FootballerModelGenerator.Shirt, Primitive.Cube, new Vector3(0, 1.2f, 0), new Vector3(0.52f, 0.5f, 0.36f), Colour.White);
        Part(root, FootballerModelGenerator.NumberPart, Primitive.Cube, new Vector3(0, 1.25f, -0.19f), new Vector3(0.18f, 0.2f, 0.02f), Colour.Black);
        Part(root, FootballerModelGenerator.Shorts, Primitive.Cube, new Vector3(0, 0.8f, 0), new Vector3(0.5f, 0.3f, 0.34f), Colour.White);
        FootballerFace.Build(Part(root, FootballerModelGenerator.Head, Primitive.Sphere, new Vector3(0, 1.68f, 0), new Vector3(0.28f), neutral));
        Part(root, "Hair_01", Primitive.Cube, new Vector3(0, 1.82f, 0), new Vector3(0.26f, 0.05f, 0.26f), neutral);
        Part(root, "Hair_02", Primitive.Sphere, new Vector3(0, 1.78f, 0.02f), new Vector3(0.3f, 0.16f, 0.3f), neutral);
        Part(root, "Hair_03", Primitive.Cylinder, new Vector3(0, 1.86f, 0), new Vector3(0.12f, 0.12f, 0.12f), neutral);
        Part(root, "Hair_04", Primitive.Sphere, new Vector3(0, 1.815f, 0.06f), new Vector3(0.32f, 0.22f, 0.34f), neutral);
        Part(root, "scalp-01-02", Primitive.Sphere, new Vector3(0, 1.758f, 0), new Vector3(0.285f, 0.12f, 0.285f), neutral);
        Part(root, "scalp-03-04", Primitive.Sphere, new Vector3(0, 1.768f, 0.01f), new Vector3(0.29f, 0.14f, 0.29f), neutral);
        FootballerFace.FollowJaw(Part(root, "Beard_01", Primitive.Cube, new Vector3(0, 1.572f, 0.1f), new Vector3(0.12f, 0.04f, 0.05f), neutral));
        FootballerFace.FollowJaw(Part(root, "Beard_02", Primitive.Sphere, new Vector3(0, 1.565f, 0.05f), new Vector3(0.25f, 0.1f, 0.17f), neutral));
        if (gloves)
        {
            Part(root, "glove_l", Primitive.Sphere, new Vector3(-0.34f, 0.82f, 0), new Vector3(0.13f), new Colour(240, 230, 60));
            Part(root, "glove_r", Primitive.Sphere, new Vector3(0.34f, 0.82f, 0), new Vector3(0.13f), new Colour(240, 230, 60));
        }

        return root;
    }

    private static SceneObject Piece(SceneObject root, string part, string piece, Primitive mesh, Vector3 position, Vector3 scale, Colour colour) =>
        Part(root, part + FootballerModelGenerator.PieceSeparator + piece, mesh, position, scale, colour);

    private static SceneObject Root(ObjectParent? parent, string name) =>
        new(name, parent ?? throw new InvalidOperationException("A figure needs a scene or a parent to be made in."));

    private static SceneObject Part(SceneObject root, string name, Primitive mesh, Vector3 position, Vector3 scale, Colour colour)
    {
        var obj = new SceneObject(name, root.Transform);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = colour });
        return obj;
    }
}
