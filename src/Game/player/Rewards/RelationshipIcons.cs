using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace Quarn.Utilities.Reward;

/// <summary>The label and icon of each relationship kind; the coach's icon is the portrait of the player's current coach.</summary>
public static class RelationshipIcons
{
    public const string DefaultIconFolder = "Football/DefaultAssets/";

    private static Dictionary<RelationshipKind, Sprite>? defaultIcons;

    static RelationshipIcons() => ProcessStatics.OnReset(() => defaultIcons = null);

    /// <summary>The icons of the resources under <see cref="DefaultIconFolder"/> for every kind but None; read on first use, then kept.</summary>
    public static IReadOnlyDictionary<RelationshipKind, Sprite> DefaultIcons => defaultIcons ??= LoadDefaultIcons();

    public static IEnumerable<RelationshipKind> KindsWithIcons => Enum.GetValues<RelationshipKind>().Where(k => k != RelationshipKind.None);

    public static string GetLabel(RelationshipKind kind) => Localization.Translate("Common/" + kind);

    /// <summary>The icon of <paramref name="kind"/>: for Coach the current coach's portrait when there is one; null for None.</summary>
    public static Sprite? GetIcon(RelationshipKind kind)
    {
        if (kind == RelationshipKind.Coach && CurrentCoachPortrait() is { } portrait)
            return portrait;
        return DefaultIcons.GetValueOrDefault(kind);
    }

    public static string IconPath(RelationshipKind kind) => DefaultIconFolder + kind;

    // Asked anew each time, so a transfer shows the new team's coach.
    private static Sprite? CurrentCoachPortrait()
    {
        if (ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue is not { Length: > 0 } teamId)
            return null;
        return ServiceLocator.Get<IFootballManager>()?.GetCoachPortrait(teamId);
    }

    private static Dictionary<RelationshipKind, Sprite> LoadDefaultIcons()
    {
        var icons = new Dictionary<RelationshipKind, Sprite>();
        foreach (var kind in KindsWithIcons)
        {
            if (Engine.Resources.Resources.Load<Sprite>(IconPath(kind)) is { } sprite)
                icons[kind] = sprite;
        }

        return icons;
    }
}
