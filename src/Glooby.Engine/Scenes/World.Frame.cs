/*
 * Drives the world one frame at a time and carries calls into game code. Frame fixes the order:
 * starts, physics steps, updates, routines, animation, late updates, drawing, destruction, sound,
 * then a requested scene load. Component callbacks go through Invoke, which logs a throw instead
 * of letting it end the frame. The live list and start queue are filled as components are enabled,
 * and RunStarts must precede the other passes because ForEachLive skips components that have not
 * started.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Input;
using Glooby.Engine.Routines;

namespace Glooby.Engine.Scenes;

/// <summary>The frame loop, the application events (focus, pause, quit, shutdown) and the guarded calls into components.</summary>
public sealed partial class World
{
    // ---- The frame ----

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds with the host's raw input.</summary>
    public void Frame(float realDelta, RawInput? input = null)
    {
        if (IsShutDown) return;
        // Read once, so the stage calls stay paired even if profiling is switched during the
        // frame.
        var profile = Profile.Enabled ? Profile : null;
        profile?.BeginFrame();
        MainLoopContext.Install(this);
        Time.BeginFrame(realDelta);
        Input.BeginFrame(input ?? RawInput.None);
        RunStarts();
        profile?.EndStage("starts");
        RunSteps();
        profile?.EndStage("steps");
        ForEachLive(Callback.Update);
        profile?.EndStage("updates");
        Routines.ResumeFrame();
        MainLoopContext.RunPending(this);
        profile?.EndStage("routines");
        for (int i = 0; i < systems.Count; i++) systems[i].Animate();
        profile?.EndStage("animation");
        ForEachLive(Callback.LateUpdate);
        profile?.EndStage("late updates");
        for (int i = 0; i < systems.Count; i++) systems[i].BeforeDraw();
        profile?.EndStage("before drawing");
        Rendering.BuildDrawList();
        profile?.EndStage("draw list");
        // Runs before the destroys, so what these routines destroy goes this frame. The draw list
        // is already built by then.
        Routines.ResumeEndOfFrame();
        RunDestroys();
        profile?.EndStage("end of frame");
        // Given unscaled time, so a TimeScale of 0 does not stop its clock.
        Audio.Update(Time.UnscaledDelta);
        profile?.EndStage("sound");
        if (pendingScene is not null)
        {
            var name = pendingScene;
            // Cleared before loading, so a scene requested during the load is kept for the next
            // frame.
            pendingScene = null;
            LoadSceneNow(name);
        }
        profile?.EndFrame();
    }

    private void RunStarts()
    {
        // Starts may enable more components; they start in this same pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            // Cleared before the checks: a component disabled before its start is dropped here,
            // and BringUp can queue it again on the next enable.
            c.StartQueued = false;
            if (c.IsDestroyed || !c.IsActiveAndEnabled || c.Started) continue;
            // Set before the call, so a start that throws is not run again.
            c.Started = true;
            Invoke(c, Callback.Start);
        }
        startQueue.Clear();
    }

    private void RunSteps()
    {
        stepAccumulator += Time.FrameDelta;
        // Whole steps are taken and the rest carried over: 0.05 s from empty runs two steps and
        // leaves 0.01, a StepAlpha of 0.5. The small tolerance keeps rounding from delaying a step
        // that is due.
        while (stepAccumulator >= GameTime.StepLength - 1e-6)
        {
            stepAccumulator -= GameTime.StepLength;
            Time.InStep = true;
            // Comes before the callbacks, so Time within a step reads the clock at that step's
            // end.
            Time.AdvanceStep();
            try
            {
                ForEachLive(Callback.Step);
                Routines.ResumeStep();
                for (int i = 0; i < systems.Count; i++)
                {
                    double start = Profile.Enabled ? Profile.Clock() : 0;
                    systems[i].Step();
                    if (Profile.Enabled) Profile.Note(systems[i].GetType(), "Step", start);
                }
            }
            finally { Time.InStep = false; }
        }
        // The tolerance above can leave the remainder slightly below zero, hence the lower clamp.
        Time.StepAlpha = (float)Math.Clamp(stepAccumulator / GameTime.StepLength, 0, 1);
    }

    private void ForEachLive(Callback kind)
    {
        // Callbacks may change the live list, so the pass walks a copy. Components that come alive
        // meanwhile wait for the next pass, and those switched off are skipped by the check below.
        // The buffer is reused between passes, so one pass must not run inside another.
        int n = live.Count;
        if (snapshot.Length < n) snapshot = new Component[Math.Max(n, snapshot.Length * 2)];
        live.CopyTo(snapshot);
        for (int i = 0; i < n; i++)
        {
            var c = snapshot[i];
            // Emptied so the buffer does not keep destroyed components in memory.
            snapshot[i] = null!;
            if (c.IsActiveAndEnabled && c.Started)
                Invoke(c, kind);
        }
    }

    // ---- Application events ----

    public void SetFocus(bool focus)
    {
        if (HasFocus == focus) return;
        HasFocus = focus;
        // Does not ask for Started, so this can reach a component before its OnStart.
        foreach (var c in live.ToArray()) if (c.IsActiveAndEnabled) Invoke(c, Callback.Focus, focus);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        // Only records the state and tells the components; Frame does not test it.
        IsPaused = paused;
        foreach (var c in live.ToArray()) if (c.IsActiveAndEnabled) Invoke(c, Callback.Pause, paused);
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Quit callbacks, then every disable and destroy, then <see cref="ShutDown"/> for the saves.</summary>
    public void Shutdown()
    {
        if (IsShutDown) return;
        // Quit callbacks run while every object still stands, before the first root is destroyed.
        foreach (var c in live.ToArray()) if (c.IsActiveAndEnabled) Invoke(c, Callback.Quit);
        foreach (var root in roots.ToArray()) DestroyImmediate(root);
        IsShutDown = true;
        // Caught so that a failing handler cannot prevent the save below.
        try { ShutDown?.Invoke(); }
        catch (Exception e) { Log.Exception(e, nameof(Shutdown)); }
        // Some values are written outside any flush (in disable callbacks, say): they persist here.
        Preferences.Save();
    }

    // ---- Calling into components ----

    internal enum Callback { Create, Enable, Start, Update, LateUpdate, Step, Disable, Destroy, Quit, Focus, Pause }

    /// <summary>A callback that throws is logged with its stack, and the frame goes on.</summary>
    internal void Invoke(Component c, Callback kind, bool flag = false)
    {
        if (Profile.Enabled)
        {
            double start = Profile.Clock();
            InvokeGuarded(c, kind, flag);
            // Reached even when the callback throws, since InvokeGuarded catches it.
            Profile.Note(c.GetType(), KindNames[(int)kind], start);
            return;
        }
        InvokeGuarded(c, kind, flag);
    }

    private static readonly string[] KindNames = [.. Enum.GetNames<Callback>().Select(n => "On" + n)];

    private void InvokeGuarded(Component c, Callback kind, bool flag)
    {
        try
        {
            // A new kind needs a case here, or invoking it silently does nothing. Only Focus and
            // Pause read the flag.
            switch (kind)
            {
                case Callback.Create: c.OnCreate(); break;
                case Callback.Enable: c.OnEnable(); break;
                case Callback.Start: c.OnStart(); break;
                case Callback.Update: c.OnUpdate(); break;
                case Callback.LateUpdate: c.OnLateUpdate(); break;
                case Callback.Step: c.OnStep(); break;
                case Callback.Disable: c.OnDisable(); break;
                case Callback.Destroy: c.OnDestroy(); break;
                case Callback.Quit: c.OnQuit(); break;
                case Callback.Focus: c.OnFocus(flag); break;
                case Callback.Pause: c.OnPause(flag); break;
            }
        }
        catch (Exception e)
        {
            Log.Write(new LogEntry(LogLevel.Error, $"{e.GetType().Name} in {c.GetType().Name}.On{kind} on '{c.Object.Name}': {e.Message}", e.ToString()));
        }
    }

    /// <summary>Runs game code with the same protection as a callback.</summary>
    public void Guard(Action action, string where)
    {
        try { action(); }
        catch (Exception e) { Log.Write(new LogEntry(LogLevel.Error, $"{e.GetType().Name} in {where}: {e.Message}", e.ToString())); }
    }

    /// <summary>As <see cref="Guard(Action, string)"/> for code that answers: a throw answers <paramref name="onError"/>.</summary>
    public bool Guard(Func<bool> func, string where, bool onError)
    {
        // The caller picks the answer that suits a failure, since a throw and a plain false look
        // alike if onError is false.
        try { return func(); }
        catch (Exception e)
        {
            Log.Write(new LogEntry(LogLevel.Error, $"{e.GetType().Name} in {where}: {e.Message}", e.ToString()));
            return onError;
        }
    }
}
