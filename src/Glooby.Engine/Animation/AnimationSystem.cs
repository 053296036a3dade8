using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Animation;

/// <summary>
/// Runs every live animator once a frame, after the routines and before the late updates. The first
/// animator of a world installs it.
/// </summary>
public sealed class AnimationSystem : WorldSystem
{
    private readonly List<Animator> animators = [];
    private Animator[] snapshot = new Animator[32];

    /// <summary>The world's animation system, added on first use.</summary>
    public static AnimationSystem Of(World world) => world.GetSystem<AnimationSystem>() ?? world.AddSystem(new AnimationSystem());

    protected internal override void ComponentLive(Component c)
    {
        if (c is Animator a) animators.Add(a);
    }

    protected internal override void ComponentDead(Component c)
    {
        if (c is Animator a) animators.Remove(a);
    }

    protected internal override void Animate()
    {
        // Events may switch animators on and off while we walk them.
        int n = animators.Count;
        if (snapshot.Length < n) snapshot = new Animator[Math.Max(n, snapshot.Length * 2)];
        animators.CopyTo(snapshot);
        for (int i = 0; i < n; i++)
        {
            var a = snapshot[i];
            snapshot[i] = null!;
            if (!a.IsActiveAndEnabled) continue;
            try { a.Advance(); }
            catch (Exception e)
            {
                Log.Write(new LogEntry(LogLevel.Error, $"{e.GetType().Name} in Animator on '{a.Object.Name}': {e.Message}", e.ToString()));
            }
        }
    }
}
