namespace Engine.Input;

/// <summary>A binding to one control path.</summary>
internal sealed class PlainBindingEntry(InputBinding binding) : BindingEntry
{
    public override ControlReading Read(InputDevices devices) => ReadPlain(binding, devices);
}
