using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Framework;

/// <summary>A place in a kit for a coin or a gem.</summary>
public sealed class PickupLocator : Component;
