using Managers;
using UI.Audio;

namespace Quarn.PhoneSystem;

/// <summary>
/// The keypad: twelve keys that type into the number field, a delete key and a call key, each with its sound. A number
/// of the directory is called as the directory writes it, so the spaces it is shown with need not be typed. Its
/// screen is all in its keys, so opening and closing it do nothing beyond the plain app's.
/// </summary>
public sealed class DialerApp : PlainPhoneApp
{
    public const string AppId = "dialerApp";
    public const string KeyCharacters = "123456789*0#";
    public const string KeySoundFormat = "Phone Key {0}";

    public Engine.UI.UIInputField? NumberField;
    public Engine.UI.UIButton? CallButton;
    public Engine.UI.UIButton? DeleteButton;
    public List<Engine.UI.UIButton> KeyButtons { get; } = [];

    private IAudioManager? audio;

    public string Number => NumberField?.Text ?? "";

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        DialerTemplate.Build(this);
        audio = ServiceLocator.Get<IAudioManager>();
        if (NumberField != null)
            NumberField.Validator = DialerInputValidator.Validate;
        if (CallButton != null)
            CallButton.Clicked += Call;
        if (DeleteButton != null)
            DeleteButton.Clicked += Delete;
        for (int i = 0; i < KeyButtons.Count && i < KeyCharacters.Length; i++)
        {
            int index = i;
            KeyButtons[i].Clicked += () => KeyPressed(index);
        }
    }

    public void KeyPressed(int index)
    {
        if (index < 0 || index >= KeyCharacters.Length)
            return;
        char c = KeyCharacters[index];
        Play(string.Format(System.Globalization.CultureInfo.InvariantCulture, KeySoundFormat, c));
        if (NumberField != null)
            NumberField.Text += c;
    }

    public void Delete()
    {
        Play("Phone Key *");
        if (NumberField is { Text.Length: > 0 } field)
            field.Text = field.Text[..^1];
    }

    public void Call()
    {
        Play("Phone Key 1");
        if (Number.Length == 0 || Phone?.CallService is not { } calls)
            return;
        calls.StartCall(DirectoryNumber(Number));
    }

    /// <summary>The directory's own writing of <paramref name="typed"/> when a number of it has those digits, else the typed text.</summary>
    public static string DirectoryNumber(string typed)
    {
        var entries = ServiceLocator.Get<PhoneDirectory>()?.entries ?? [];
        return entries.Find(e => e.PhoneNumber is { } n && string.Equals(n.Replace(" ", "", StringComparison.Ordinal), typed, StringComparison.Ordinal))?.PhoneNumber ?? typed;
    }

    // Only a sound the audio service holds is played.
    private void Play(string clip)
    {
        if (audio?.GetSound(clip) != null)
            audio.PlayOneShot(clip);
    }
}
