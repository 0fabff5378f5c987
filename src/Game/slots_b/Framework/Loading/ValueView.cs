namespace Varlone;

/// <summary>The kit's display of one number (a bar's fill, a volume); subclasses show it their way.</summary>
public class ValueView : Component
{
    public float Value { get; private set; }

    public virtual void SetValue(float value) => Value = value;
}
