using WorldInteractionSystem;

namespace GymSystem;

/// <summary>The hall's lettered signs: the word on the green sign over the way out, and the name over the shop counter.</summary>
public static class GymSigns
{
    public static WorldTextLabel Build(Transform parent)
    {
        var signs = new SceneObject("Signs", parent);
        Sign(signs.Transform, "ExitSignText", GymTexts.SignExit, GymDoor.Position + new Vector3(0.12f, 1.35f, 0f), 10, Colour.White);
        Sign(signs.Transform, "ShopSignText", GymTexts.SignShop, new Vector3(5.6f, 2.45f, -5.1f), 24, new Colour(250, 200, 60));
        var label = signs.AddComponent(new WorldTextLabel());
        label.CollectTexts();
        label.ConvertTexts();
        return label;
    }

    private static void Sign(Transform parent, string name, string key, Vector3 at, int size, Colour colour)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = at;
        obj.AddComponent(new TextMesh { Text = Localization.Translate(key).ToUpper(Localization.Culture), FontSize = size, Colour = colour });
    }
}
