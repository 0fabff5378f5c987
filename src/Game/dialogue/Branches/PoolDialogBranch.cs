using Newtonsoft.Json;

namespace util.DialogSystem;

/// <summary>A one-liner drawn at random from a dialog pool of the tree library on every start.</summary>
public sealed class PoolDialogBranch : DialogBranch
{
    public string poolId = "";

    public PoolDialogBranch()
    {
    }

    private PoolDialogBranch(PoolDialogBranch source) : base(source) => poolId = source.poolId;

    [JsonIgnore]
    public DialogRequest? CurrentRequest { get; private set; }

    public static PoolDialogBranch Create(string poolID) => new() { poolId = poolID };

    public override DialogKind GetKind() => DialogKind.OneLiner;

    /// <summary>A request of a tree drawn from the pool; without a tree when the pool is missing or empty.</summary>
    public override DialogRequest CreateRequest()
    {
        var tree = DialogManager.GetDialogPool(poolId)?.PickTree();
        return CurrentRequest = new DialogRequest { tree = tree, saveBlackboard = false, blackboardJson = "" };
    }

    public override DialogRequest GetRequest() => CurrentRequest ?? CreateRequest();

    public override void OnStart(DialogController controller)
    {
    }

    public override void OnEnd(DialogController controller)
    {
    }

    public override DialogBranch Clone() => new PoolDialogBranch(this);
}
