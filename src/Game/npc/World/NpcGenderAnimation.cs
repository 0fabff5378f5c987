using UI.Animation;

namespace NPCWorldGeneratorSystem;

/// <summary>One animation of a station or state for one gender, and where the body stands while it plays.</summary>
public sealed class NpcGenderAnimation
{
    public const string MaleCategory = "NPC_Male";
    public const string FemaleCategory = "NPC_Female";

    public NpcGender gender;

    /// <summary>An entry of the animation library's category of <see cref="gender"/>.</summary>
    public string animationId = "";

    /// <summary>Where the body stands while the animation plays; none keeps it at the station.</summary>
    public Transform? anchor;

    public NpcGenderAnimation()
    {
    }

    public NpcGenderAnimation(NpcGender gender, string animationId, Transform? anchor = null)
    {
        this.gender = gender;
        this.animationId = animationId ?? "";
        this.anchor = anchor;
    }

    /// <summary>The names an author picks <see cref="animationId"/> from (authoring only: it reads the library).</summary>
    public List<string> AnimationIds => AnimationLibrary.Load().GetNamesInCategory(CategoryOf(gender));

    public static string CategoryOf(NpcGender gender) => gender == NpcGender.Female ? FemaleCategory : MaleCategory;
}
