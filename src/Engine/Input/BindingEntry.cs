namespace Engine.Input;

/// <summary>One top-level binding of an action: a plain control path, or a composite with its parts.</summary>
internal abstract class BindingEntry
{
    public abstract ControlReading Read(InputDevices devices);

    /// <summary>The strongest control of a plain binding, after the binding's processors.</summary>
    public static ControlReading ReadPlain(InputBinding binding, InputDevices devices)
    {
        var best = ControlReading.None;
        // Indexed: a foreach over the read-only list would box an enumerator for every action every frame.
        var controls = binding.Controls;
        for (int i = 0; i < controls.Count; i++)
        {
            var control = controls[i];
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
