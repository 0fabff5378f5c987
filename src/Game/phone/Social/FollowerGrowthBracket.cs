namespace Quarn.PhoneSystem;

/// <summary>A charisma range (both ends included) and the factors of fame one follower gain may draw from.</summary>
public sealed class FollowerGrowthBracket
{
    public Vector2 charismaRange;
    public List<float> multipliers = [];

    public bool Holds(float charisma) => charisma >= charismaRange.X && charisma <= charismaRange.Y;
}
