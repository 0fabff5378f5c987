namespace util.DialogSystem.Tasks;

/// <summary>What <see cref="SetUserBool"/> stores.</summary>
public enum BoolSetMode
{
    False = 0,
    True = 1,
    Toggle = 2,
}
