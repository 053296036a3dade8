using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Transitions one layer may take in a single frame, so a loop of instant ones cannot hang it.</summary>
    private const int MaxTransitionsPerFrame = 4;

    /// <summary>Loops of a short clip looked at in one frame for events; a real frame never needs more.</summary>
    private const int MaxEventLoopsPerFrame = 64;

    /// <summary>One frame: every layer advances and follows its transitions, then the pose is written.</summary>
    internal void Advance()
    {
        if (controller is null) return;
        EnsureSetup();
        float dt = (UpdateMode == AnimatorUpdateMode.UnscaledTime ? Time.UnscaledDelta : Time.FrameDelta) * Speed;
        var current = layers;
        for (int i = 0; i < current.Length; i++)
        {
            AdvanceLayer(current[i], i, dt);
            if (!IsActiveAndEnabled || layers != current) return; // an event switched us off or swapped the controller
        }
        WritePose();
    }

    private float Rate(AnimatorState s) => s.Speed * (s.SpeedParameterIndex >= 0 ? values[s.SpeedParameterIndex] : 1f);

    private void AdvanceLayer(LayerPlayback l, int layer, float dt)
    {
        if (l.State is null) return;
        if (l.FadeFrom is { } from)
        {
            l.FadeFromTime += dt * Rate(from);
            l.FadeElapsed += dt;
            if (l.FadeElapsed >= l.FadeDuration) l.FadeFrom = null;
        }

        float remaining = dt;
        for (int hop = 0; ; hop++)
        {
            if (l.State is not { } state) return;
            float rate = Rate(state), length = state.Length;
            float start = l.Time, end = start + remaining * rate;
            float atNormalized = 0f;
            var taken = hop < MaxTransitionsPerFrame ? NextTransition(l, layer, start / length, end / length, out atNormalized) : null;
            if (taken is null)
            {
                if (!FireEvents(l, start, end)) return;
                l.Time = end;
                l.Fresh = false;
                return;
            }
            float at = atNormalized * length;
            if (!FireEvents(l, start, at)) return;
            if (rate > 0f) remaining = MathF.Max(0f, remaining - (at - start) / rate);
            ConsumeTriggers(taken);
            l.Time = at;
            l.Enter(taken.Destination, 0f, taken.Duration);
        }
    }

    /// <summary>The transition to take in the window from <paramref name="from"/> to <paramref name="to"/> (normalised), and where.</summary>
    private AnimatorTransition? NextTransition(LayerPlayback l, int layer, float from, float to, out float at)
    {
        var state = l.State!;
        AnimatorTransition? best = null;
        at = float.PositiveInfinity;
        var any = controller!.Layers[layer].AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.Destination == state && !t.CanTransitionToSelf) continue;
            Consider(t, l, from, to, ref best, ref at);
            if (at <= from) return best;
        }
        var own = state.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            var t = own[i];
            Consider(t, l, from, to, ref best, ref at);
            if (at <= from) return best;
        }
        return best;
    }

    private void Consider(AnimatorTransition t, LayerPlayback l, float from, float to, ref AnimatorTransition? best, ref float at)
    {
        if (!ConditionsPass(t)) return;
        float when = t.HasExitTime ? ExitCrossing(t.ExitTime, from, to, l.State!.Loops, l.Fresh) : from;
        if (when < at)
        {
            at = when;
            best = t;
        }
    }

    /// <summary>
    /// Where the exit time falls in this frame's window, or infinity. Below 1 on a looping state it comes
    /// round every loop; otherwise it holds from the moment it is reached.
    /// </summary>
    private static float ExitCrossing(float exit, float from, float to, bool loops, bool fresh)
    {
        if (to < from) return float.PositiveInfinity;
        if (!loops || exit >= 1f) return to >= exit ? MathF.Max(from, exit) : float.PositiveInfinity;
        float k = MathF.Max(0f, MathF.Ceiling(from - exit));
        float when = exit + k;
        if (when <= from && !fresh) when += 1f;
        return when <= to ? when : float.PositiveInfinity;
    }

    private bool ConditionsPass(AnimatorTransition t)
    {
        var ids = t.ParameterIndices;
        for (int i = 0; i < ids.Length; i++)
        {
            var c = t.Conditions[i];
            float v = values[ids[i]];
            bool ok = c.Mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                ConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        var ids = t.ParameterIndices;
        for (int i = 0; i < ids.Length; i++)
            if (controller!.Parameters[ids[i]].Type == ParameterType.Trigger) values[ids[i]] = 0f;
    }

    /// <summary>
    /// Fires the events of the layer's clip whose times lie in (start, end], or [start, end] on a fresh
    /// start, in time order and across loops. False when an event replaced the state or switched the
    /// animator off: the rest of the interrupted state's events then never fire.
    /// </summary>
    private bool FireEvents(LayerPlayback l, float start, float end)
    {
        var clip = l.State?.Clip;
        if (clip is null || clip.Events.Count == 0 || end < start || (end == start && !l.Fresh)) return true;
        int generation = l.Generation;
        var events = clip.Events;
        float length = clip.Length;
        if (!clip.Loop || length <= 0f)
        {
            for (int i = 0; i < events.Count; i++)
            {
                float t = events[i].Time;
                if (t < start || (t == start && !l.Fresh)) continue;
                if (t > end) break;
                if (!Deliver(events[i], l, generation)) return false;
            }
            return true;
        }
        int first = (int)MathF.Floor(start / length), last = (int)MathF.Floor(end / length);
        first = Math.Max(first, last - MaxEventLoopsPerFrame);
        for (int loop = first; loop <= last; loop++)
        {
            float offset = loop * length;
            for (int i = 0; i < events.Count; i++)
            {
                float t = offset + events[i].Time;
                if (t < start || (t == start && !l.Fresh)) continue;
                if (t > end) break;
                if (!Deliver(events[i], l, generation)) return false;
            }
        }
        return true;
    }

    private bool Deliver(AnimationEvent e, LayerPlayback l, int generation)
    {
        var components = Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimationEventReceiver receiver || components[i].IsDestroyed || !components[i].Enabled) continue;
            try { receiver.OnAnimationEvent(e); }
            catch (Exception x) { Report(x, $"{components[i].GetType().Name}.OnAnimationEvent({e.Name})"); }
        }
        if (EventFired is { } fired)
        {
            try { fired(e); }
            catch (Exception x) { Report(x, $"animation event {e.Name}"); }
        }
        return l.Generation == generation && IsActiveAndEnabled;
    }

    private void Report(Exception x, string where) =>
        Log.Write(new LogEntry(LogLevel.Error, $"{x.GetType().Name} in {where} on '{Object.Name}': {x.Message}", x.ToString()));

    /// <summary>The clip time a state samples at: wrapped for loops, held at the ends otherwise.</summary>
    private static float SampleTime(Clip clip, float time)
    {
        float length = clip.Length;
        if (length <= 0f) return 0f;
        return clip.Loop ? Mathf.Repeat(time, length) : Math.Clamp(time, 0f, length);
    }
}
