namespace NPCWorldGeneratorSystem;

/// <summary>Which idle and station animations a body plays.</summary>
public enum NpcGender
{
    Male = 0,
    Female = 1,
}
