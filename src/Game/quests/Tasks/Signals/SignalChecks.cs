namespace QuestSystem.Tasks;

internal static class SignalChecks
{
    /// <summary>The flag; a consuming check clears it, so one signal answers true once.</summary>
    public static bool Take(ref bool flag, bool consume)
    {
        if (!consume || !flag)
            return flag;
        flag = false;
        return true;
    }
}
