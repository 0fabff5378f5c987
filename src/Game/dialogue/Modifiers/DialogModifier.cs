using Newtonsoft.Json;

namespace util.DialogSystem.DialogModifiers;

/// <summary>A change made to a dialog when its request starts or ends; authored in lists by its "kind".</summary>
[JsonConverter(typeof(KindJsonConverter<DialogModifier>))]
public abstract class DialogModifier
{
    public abstract void Apply(DialogController controller, DialogRequest request);

    public abstract DialogModifier Clone();
}
