namespace Glooby.Game.Foundation.Motion;

/// <summary>Whose axes a turn is about: the world's or the object's own.</summary>
public enum Space
{
    World = 0,
    Self = 1,
}
