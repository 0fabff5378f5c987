using Newtonsoft.Json;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>Where a catalog entry's speaker text comes from; authored by its "kind".</summary>
[JsonConverter(typeof(KindJsonConverter<ScenarioText>))]
public abstract class ScenarioText
{
    public abstract string GetText();
}
