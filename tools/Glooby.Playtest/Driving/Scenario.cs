using Glooby.Engine.Scenes;

namespace Glooby.Playtest.Driving;

/// <summary>One playtest: a named diary of what a player does and what must then be true.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }
    public abstract string Summary { get; }

    /// <summary>Plays only in a real window (it drives the real mouse, say).</summary>
    public virtual bool NeedsWindow => false;

    /// <summary>
    /// Plays for many minutes (a whole life of the game, hundreds of kills): <c>list</c> shows it as "long"
    /// instead of "any", so the ordinary run leaves it out, and it is started by hand.
    /// </summary>
    public virtual bool Long => false;

    /// <summary>Makes the world the scenario plays in; by default the game itself.</summary>
    public virtual World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        Content.GameContent.Boot(world);
        return world;
    }

    public abstract void Play(Driver d);

    /// <summary>
    /// How many lives the scenario plays. Each life is its own process on the same data folder, so a
    /// restart between them is a real one, with fresh static state.
    /// </summary>
    public virtual int Lives => 1;

    /// <summary>
    /// Over how many seeds the scenario is judged: more than one for a bot that must live on most seeds.
    /// Each seed plays in its own process and more than half must pass; a window run plays the given seed only.
    /// </summary>
    public virtual int Seeds => 1;

    /// <summary>Plays one life of a scenario with several; <see cref="Play"/> is not used then.</summary>
    public virtual void PlayLife(Driver d, int life) => Play(d);

    /// <summary>An error the scenario provokes on purpose (a damaged save, say) and which must not fail it.</summary>
    public virtual bool ErrorExpected(string message) => false;

    /// <summary>Whether the lives so far, on this data folder, have done all there was to do: the later lives are not played.</summary>
    public virtual bool LivesDone(string dataFolder) => false;

    /// <summary>Environment for a life's process (a system locale, say).</summary>
    public virtual IReadOnlyDictionary<string, string> LifeEnvironment(int life) => new Dictionary<string, string>();

    /// <summary>
    /// Runs the scenario as a supervisor of child processes of its own (their lives start with
    /// <c>--life</c>), instead of one driver in this process; null when the scenario plays as usual.
    /// </summary>
    public virtual int? Supervise(PlaytestOptions options) => null;

    public static void Check(bool condition, string what)
    {
        if (!condition) throw new PlaytestFailure(what);
    }
}
