using WorldInteractionSystem;

namespace WorldSetupSystem;

/// <summary>Two objects of one place: the one used on an ordinary visit and its date version, offered while a date runs.</summary>
public sealed class DateObjectPair
{
    public InteractObject? normalObject;
    public InteractObject? dateObject;
}
