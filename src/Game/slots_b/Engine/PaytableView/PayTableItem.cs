namespace Varlone;

/// <summary>One symbol's row of the pay table: its picture and its pays for five, four and three of it.</summary>
public sealed class PayTableItem : Component
{
    public UIText? pay5Text;
    public UIText? pay4Text;
    public UIText? pay3Text;
    public UIImage? symbolImage;

    /// <summary>Makes a new row under a parent; a stamped row is one of its copies.</summary>
    public Func<SceneObject, PayTableItem>? copyMaker;

    /// <summary>
    /// Writes the pays, each after <paramref name="prefix"/>, and the picture into this row, then adds a copy of it under
    /// <paramref name="parent"/> named after the row and the sprite; none without a copy maker.
    /// </summary>
    public PayTableItem? Stamp(SceneObject parent, string pay5xS, string pay4xS, string pay3xS, string prefix, Engine.Rendering.Sprite? symbSprite, bool setNativeSize)
    {
        Write(this, pay5xS, pay4xS, pay3xS, prefix, symbSprite, setNativeSize);
        if (copyMaker is null)
            return null;
        var copy = copyMaker(parent);
        Write(copy, pay5xS, pay4xS, pay3xS, prefix, symbSprite, setNativeSize);
        copy.copyMaker = copyMaker;
        copy.SceneObject.Name = SceneObject.Name + "(" + (symbSprite?.Name ?? "null") + ")";
        return copy;
    }

    private static void Write(PayTableItem item, string pay5, string pay4, string pay3, string prefix, Engine.Rendering.Sprite? sprite, bool setNativeSize)
    {
        SetText(item.pay5Text, prefix + pay5);
        SetText(item.pay4Text, prefix + pay4);
        SetText(item.pay3Text, prefix + pay3);
        ImageHelper.SetSprite(item.symbolImage, sprite is null ? null : UISprite.From(sprite), setNativeSize);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
