using Managers;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using UI.Sprites;
using Res = Engine.Resources.Resources;

namespace FootballSystem;

/// <summary>
/// The pictures of football records: a record's own image (a file in the career's folder, else a resource of that
/// name), else the default picture of its kind, which start-up draws into "Football/DefaultAssets".
/// </summary>
public static class FootballImages
{
    public const string DefaultFolder = RelationshipIcons.DefaultIconFolder;
    public const string DefaultTeamLogo = DefaultFolder + "TeamLogo";
    public const string DefaultFootballerPortrait = DefaultFolder + "FootballerPortrait";
    public const string DefaultCoachPortrait = DefaultFolder + "CoachPortrait";
    public const string DefaultLeagueLogo = DefaultFolder + "LeagueLogo";
    public const string DefaultOutfieldKit = DefaultFolder + "OutfieldKit";
    public const string DefaultGoalkeeperKit = DefaultFolder + "GoalkeeperKit";

    /// <summary>The side of a logo or portrait read from a file.</summary>
    public const int PictureSize = 512;

    /// <summary>The side of a kit picture read from a file.</summary>
    public const int KitSize = 1024;

    /// <summary>Registers the six default pictures, each drawn when it is first looked up.</summary>
    public static void RegisterDefaults()
    {
        Res.RegisterLazy(DefaultTeamLogo, static () => IconArt.Badge("TeamLogo", new Colour(70, 110, 170), IconArt.Mark.Diamond));
        Res.RegisterLazy(DefaultFootballerPortrait, static () => IconArt.Badge("FootballerPortrait", new Colour(120, 140, 150), IconArt.Mark.Ring));
        Res.RegisterLazy(DefaultCoachPortrait, static () => IconArt.Badge("CoachPortrait", new Colour(150, 120, 90), IconArt.Mark.Ring));
        Res.RegisterLazy(DefaultLeagueLogo, static () => IconArt.Badge("LeagueLogo", new Colour(200, 170, 60), IconArt.Mark.Bar));
        Res.RegisterLazy(DefaultOutfieldKit, static () => IconArt.Badge("OutfieldKit", new Colour(230, 230, 230), IconArt.Mark.None));
        Res.RegisterLazy(DefaultGoalkeeperKit, static () => IconArt.Badge("GoalkeeperKit", new Colour(90, 180, 90), IconArt.Mark.None));
    }

    /// <summary>
    /// The record's picture for <paramref name="fileName"/>: its file in the save folder, else the resource named by
    /// it without ".png", else the default. <paramref name="blankIsMissing"/> treats blank names as missing too.
    /// </summary>
    public static Sprite? Lookup(string? fileName, string defaultPath, bool blankIsMissing = false) =>
        LookupOwn(fileName, blankIsMissing) ?? Default(defaultPath);

    /// <summary>As <see cref="Lookup"/>, without the default: null when the record has no readable picture of its own.</summary>
    public static Sprite? LookupOwn(string? fileName, bool blankIsMissing = false)
    {
        string? directory = ServiceLocator.Get<ISaveService>()?.SaveDirectory;
        bool missing = blankIsMissing
            ? string.IsNullOrWhiteSpace(directory) || string.IsNullOrWhiteSpace(fileName)
            : string.IsNullOrEmpty(directory) || fileName is null;
        if (missing)
            return null;
        return FromFile(fileName!, PictureSize) ?? FromResources(fileName!); // not missing, so not null
    }

    /// <summary>The kit pictures of <paramref name="fileNames"/> (each from the save folder and from the resources), else the default kit.</summary>
    public static List<Sprite> LookupKits(IEnumerable<string>? fileNames, string defaultPath)
    {
        var kits = new List<Sprite>();
        string? directory = ServiceLocator.Get<ISaveService>()?.SaveDirectory;
        if (!string.IsNullOrEmpty(directory))
        {
            foreach (string name in fileNames ?? [])
            {
                if (string.IsNullOrEmpty(name))
                    continue;
                if (FromFile(name, KitSize) is { } own)
                    kits.Add(own);
                if (FromResources(name) is { } resource)
                    kits.Add(resource);
            }
        }

        if (kits.Count == 0 && Default(defaultPath) is { } fallback)
            kits.Add(fallback);
        return kits;
    }

    // The file of that name inside the career's folder, read at the record kind's size; a name whose folder would
    // leave the career's folder is refused (and logged) by the media paths, and the lookup goes on.
    private static Sprite? FromFile(string fileName, int size)
    {
        int cut = fileName.LastIndexOfAny(['/', '\\']);
        string folder = cut < 0 ? "" : fileName[..cut];
        string leaf = fileName[(cut + 1)..];
        string extension = Path.GetExtension(leaf);
        string name = leaf[..^extension.Length];
        if (name.Trim().Length == 0 || MediaPaths.Resolve(folder, name, extension) is not { } path || !File.Exists(path))
            return null;
        return ImageFileLoader.LoadSprite(path, size, size);
    }

    private static Sprite? FromResources(string fileName)
    {
        string name = fileName.Replace(".png", "", StringComparison.Ordinal);
        return name.Length > 0 ? Res.Load<Sprite>(name) : null;
    }

    private static Sprite? Default(string path) => Res.Load<Sprite>(path);
}
