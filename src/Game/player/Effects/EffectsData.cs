using Managers;
using SaveLoadSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>The persistent active effects of the career, an entry of <c>GeneralData</c>; each effect is written with its type name.</summary>
public sealed class EffectsData : ISaveData
{
    public const string EntryName = "PlayerEffects";

    public List<PlayerEffect> effects = [];

    public string Id { get; set; } = EntryName;

    string ISaveData.ContainerId => nameof(GeneralData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
