namespace Managers;

/// <summary>Marker of everything the <see cref="ServiceLocator"/> holds.</summary>
public interface IService;
