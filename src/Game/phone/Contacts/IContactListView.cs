namespace Quarn.PhoneSystem;

/// <summary>The people of one messenger channel, newest conversation first; a person picked opens their chat.</summary>
public interface IContactListView
{
    void Open();

    void Close();

    void OpenChat(string person);
}
