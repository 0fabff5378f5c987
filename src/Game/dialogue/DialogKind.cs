namespace util.DialogSystem;

/// <summary>How a dialog is shown: a one-liner over the speaker, or a conversation on the shared panel.</summary>
public enum DialogKind
{
    OneLiner = 1,
    Conversation = 2,
}
