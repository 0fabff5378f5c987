namespace Varlo;

/// <summary>The single live instance of a kit component per kit: the first one made serves, later ones step aside.</summary>
internal static class KitInstance
{
    /// <summary>Makes <paramref name="self"/> the instance unless another live one already is.</summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Component
    {
        if (instance is { IsDestroyed: false } && instance != self)
            return false;
        instance = self;
        return true;
    }

    public static void Release<T>(ref T? instance, T self) where T : Component
    {
        if (instance == self)
            instance = null;
    }

    /// <summary>For an object whose one job is to be the instance: removes it when another already is.</summary>
    public static bool ClaimOrRemove<T>(ref T? instance, T self) where T : Component
    {
        if (Claim(ref instance, self))
            return true;
        SceneObject.Destroy(self.SceneObject);
        return false;
    }
}
