namespace NPCWorldGeneratorSystem;

/// <summary>A named station state and its animation per gender.</summary>
public sealed class NpcAnimationGroup
{
    public string stateId = "Default";

    [Newtonsoft.Json.JsonProperty(ObjectCreationHandling = Newtonsoft.Json.ObjectCreationHandling.Replace)]
    public List<NpcGenderAnimation> entries = [new() { gender = NpcGender.Male }, new() { gender = NpcGender.Female }];

    /// <summary>The first entry of <paramref name="gender"/>, else the first entry; null when there are none.</summary>
    public NpcGenderAnimation? ForGender(NpcGender gender) => entries.Find(e => e.gender == gender) ?? entries.FirstOrDefault();
}
