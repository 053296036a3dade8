namespace Glooby.Game.Minigames.Rig;

/// <summary>A point kept by its path below the bean, with its id.</summary>
public sealed record LocatorSave(string path, int id);
