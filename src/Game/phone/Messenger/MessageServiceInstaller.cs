using Managers;

namespace Quarn.PhoneSystem;

/// <summary>Makes the messenger at start-up and registers it under <see cref="IMessageManager"/>.</summary>
public static class MessageServiceInstaller
{
    public static IManager Install()
    {
        var manager = new MessageManager();
        ServiceLocator.Register<IMessageManager>(manager);
        return manager;
    }
}
