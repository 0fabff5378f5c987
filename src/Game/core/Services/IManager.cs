namespace Managers;

/// <summary>A service initialised once after every service is registered and the global containers are loaded.</summary>
public interface IManager : IService, IInitializable, IDeinitializable;
