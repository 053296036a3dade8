using Glooby.Engine.Scenes;

namespace Glooby.Playtest.Driving;

/// <summary>One playtest: a named diary of what a player does and what must then be true.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }
    public abstract string Summary { get; }

    /// <summary>Plays only in a real window (it drives the real mouse, say).</summary>
    public virtual bool NeedsWindow => false;

    /// <summary>Makes the world the scenario plays in; by default the game itself.</summary>
    public virtual World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        Content.GameContent.Boot(world);
        return world;
    }

    public abstract void Play(Driver d);

    protected static void Check(bool condition, string what)
    {
        if (!condition) throw new PlaytestFailure(what);
    }
}
