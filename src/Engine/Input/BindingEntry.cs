using System.Numerics;

namespace Engine.Input;

/// <summary>One top-level binding of an action: a plain control path, or a composite with its parts.</summary>
internal abstract class BindingEntry
{
    public abstract ControlReading Read(InputDevices devices);

    /// <summary>The strongest control of a plain binding, after the binding's processors.</summary>
    public static ControlReading ReadPlain(InputBinding binding, InputDevices devices)
    {
        var best = ControlReading.None;
        foreach (var control in binding.Controls)
        {
            Vector2 value = control.Read(devices);
            float magnitude;
            if (control.IsVector)
            {
                value = InputProcessor.ApplyAll(binding.ProcessorList, value);
                magnitude = value.Length();
            }
            else
            {
                magnitude = MathF.Abs(value.X);
            }

            if (magnitude > best.Magnitude)
                best = new ControlReading(value, magnitude, control);
        }

        return best;
    }
}
