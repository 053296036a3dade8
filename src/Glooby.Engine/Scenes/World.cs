using System.Diagnostics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Input;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;

namespace Glooby.Engine.Scenes;

/// <summary>
/// One running game: its scene objects and the frame loop that drives them. A frame runs, in order:
/// input, starts, physics steps (step callbacks, step routines, then each system's step), updates,
/// routines and main-loop tasks, animation, late updates, drawing, end-of-frame routines, destruction
/// and scene loads. A host (window or headless) calls <see cref="Frame"/> sixty times a second.
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> live = [];
    private readonly List<Component> startQueue = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly List<WorldSystem> systems = [];
    private Component[] snapshot = new Component[256];
    private double stepAccumulator;
    private string? pendingScene;

    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Random = new GameRandom(Options.Seed);
        Clock = Options.Clock ?? TimeProvider.System;
        FrameStopwatch = Options.FrameStopwatch ?? Stopwatch.GetTimestamp;
        Routines = new RoutineScheduler(this);
        Input = new InputSystem(Options.Screen);
        Rendering = AddSystem(new RenderSystem());
        Audio = new Audio.AudioSystem(Options.AudioOutput ?? new Audio.SilentAudioOutput(), Options.Seed, Options.RenderSoundsInBackground);
        Preferences = Options.DataFolder is { } folder ? Storage.PreferenceStore.Open(folder) : Storage.PreferenceStore.CreateInMemory();
    }

    /// <summary>The player-preference store: loaded at start, written by the game and once more at shutdown.</summary>
    public Storage.PreferenceStore Preferences { get; }

    public WorldOptions Options { get; }
    public GameTime Time { get; } = new();
    public GameRandom Random { get; }
    /// <summary>The wall clock: local and UTC dates come from here so tests can move it.</summary>
    public TimeProvider Clock { get; }
    /// <summary>High-resolution ticks for frame budgets; injectable so seeded runs stay the same.</summary>
    public Func<long> FrameStopwatch { get; }
    /// <summary>The frame-budget stopwatch in milliseconds: work spread over frames asks it when to stop.</summary>
    public long StopwatchMilliseconds => (long)(FrameStopwatch() * (1000.0 / Stopwatch.Frequency));
    public RoutineScheduler Routines { get; }
    public InputSystem Input { get; }
    public RenderSystem Rendering { get; }
    public Audio.AudioSystem Audio { get; }
    public ScreenInfo Screen => Options.Screen;
    public IReadOnlyList<SceneObject> Roots => roots;
    public string? CurrentScene { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsShutDown { get; private set; }

    /// <summary>Raised after the quit callbacks and the disables have run: the moment to write saves.</summary>
    public event Action? ShutDown;

    /// <summary>
    /// Adds a per-world service. Safe from inside any callback: the frame walks its systems by index, so
    /// the first animator of a world can install the animation system while the world is busy.
    /// </summary>
    public T AddSystem<T>(T system) where T : WorldSystem
    {
        system.World = this;
        systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : WorldSystem
    {
        // Asked for every frame by physics and drawing: a plain loop, so finding a system allocates nothing.
        for (int i = 0; i < systems.Count; i++)
            if (systems[i] is T system) return system;
        return null;
    }

    // ---- Placing objects ----

    /// <summary>Places a detached object (and its subtree) in the world as a root, running creation and enable.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.World == this) return root;
        if (root.Parent is not null) throw new InvalidOperationException($"'{root.Name}' has a parent; add its root instead.");
        Attach(root);
        return root;
    }

    /// <summary>Makes a new, empty, active object in the world.</summary>
    public SceneObject Create(string name, Transform? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null) o.Transform.SetParent(parent, keepWorldPose: false);
        else Add(o);
        return o;
    }

    public SceneObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(this, parent);

    internal void Attach(SceneObject root)
    {
        foreach (var o in root.SelfAndDescendants()) o.World = this;
        if (root.Parent is null && !roots.Contains(root)) roots.Add(root);
        RefreshActivity(root);
    }

    internal void RootChanged(SceneObject o)
    {
        if (o.Parent is null) { if (!roots.Contains(o)) roots.Add(o); }
        else roots.Remove(o);
    }

    internal void SetRootIndex(SceneObject o, int index)
    {
        if (!roots.Remove(o)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
    }

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    // ---- Activity ----

    /// <summary>Brings an object's subtree in line with its active flags, running enable or disable callbacks.</summary>
    internal void RefreshActivity(SceneObject o)
    {
        if (o.World != this) return;
        RootChanged(o);
        bool want = o.WantsActive;
        if (want == o.HierarchyActive)
        {
            if (want) foreach (var child in o.Transform.Children.ToArray()) RefreshActivity(child.Object);
            return;
        }
        if (want) Activate(o); else Deactivate(o);
    }

    private void Activate(SceneObject o)
    {
        o.HierarchyActive = true;
        foreach (var c in o.Components.ToArray())
        {
            if (!o.HierarchyActive) return; // a callback switched us off again
            BringUp(c);
        }
        foreach (var child in o.Transform.Children.ToArray())
        {
            if (!o.HierarchyActive) return;
            RefreshActivity(child.Object);
        }
    }

    private void Deactivate(SceneObject o)
    {
        o.HierarchyActive = false;
        foreach (var c in o.Components.ToArray())
            if (c.EnableFired) TakeDown(c);
        Routines.StopAllOn(o);
        for (int i = 0; i < systems.Count; i++) systems[i].ObjectDeactivated(o);
        foreach (var child in o.Transform.Children.ToArray())
            if (child.Object.HierarchyActive) Deactivate(child.Object);
    }

    /// <summary>Creation on first activation, then enable if the component's own switch is on.</summary>
    private void BringUp(Component c)
    {
        if (c.IsDestroyed || c.DestroyPending) return;
        if (!c.Created)
        {
            c.Created = true;
            Invoke(c, Callback.Create);
            if (c.IsDestroyed || !c.Object.HierarchyActive) return;
        }
        if (c.Enabled && !c.EnableFired)
        {
            c.EnableFired = true;
            live.Add(c);
            for (int i = 0; i < systems.Count; i++) systems[i].ComponentLive(c);
            if (!c.Started && !c.StartQueued) { c.StartQueued = true; startQueue.Add(c); }
            Invoke(c, Callback.Enable);
        }
    }

    private void TakeDown(Component c)
    {
        c.EnableFired = false;
        live.Remove(c);
        for (int i = 0; i < systems.Count; i++) systems[i].ComponentDead(c);
        Invoke(c, Callback.Disable);
    }

    internal void ComponentAdded(Component c)
    {
        if (c.Object.HierarchyActive) BringUp(c);
    }

    internal void ComponentSwitched(Component c)
    {
        if (!c.Object.HierarchyActive || !c.Created) return;
        if (c.Enabled) BringUp(c);
        else if (c.EnableFired) TakeDown(c);
    }

    // ---- Destruction ----

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy(SceneObject? o)
    {
        if (o is null || o.IsDestroyed || o.DestroyPending) return;
        o.DestroyPending = true;
        destroyQueue.Add(o);
    }

    public void Destroy(Component? c)
    {
        if (c is null || c.IsDestroyed || c.DestroyPending) return;
        c.DestroyPending = true;
        componentDestroyQueue.Add(c);
    }

    /// <summary>Destroys the object now: disables, then destroy callbacks, then it reads as missing.</summary>
    public void DestroyImmediate(SceneObject? o)
    {
        if (o is null || o.IsDestroyed) return;
        if (o.HierarchyActive) Deactivate(o);
        foreach (var d in o.SelfAndDescendants().ToArray())
        {
            foreach (var c in d.Components.ToArray())
                if (!c.IsDestroyed)
                {
                    if (c.Created) Invoke(c, Callback.Destroy);
                    c.IsDestroyed = true;
                }
            d.IsDestroyed = true;
            d.HierarchyActive = false;
            Routines.StopAllOn(d);
        }
        o.Transform.DetachForDestroy();
        roots.Remove(o);
    }

    public void DestroyImmediate(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        if (c.EnableFired) TakeDown(c);
        if (c.Created) Invoke(c, Callback.Destroy);
        c.IsDestroyed = true;
        Routines.StopAll(c);
        c.Object.RemoveComponentNow(c);
    }

    private void RunDestroys()
    {
        // Destroy callbacks may destroy more; keep going until the queues are empty.
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            var objects = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in objects) DestroyImmediate(o);
            var comps = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in comps) DestroyImmediate(c);
        }
    }

    // ---- Scenes ----

    /// <summary>Loads a registered scene as the only one, at the end of this frame; kept roots survive.</summary>
    public void LoadScene(string name)
    {
        if (!SceneRegistry.Has(name)) throw new ArgumentException($"No scene named '{name}'.");
        pendingScene = name;
    }

    /// <summary>Loads a scene at once (start-up and tests).</summary>
    public void LoadSceneNow(string name)
    {
        foreach (var root in roots.ToArray())
            if (!root.KeptAcrossScenes) DestroyImmediate(root);
        CurrentScene = name;
        SceneRegistry.Build(name, this);
    }

    // ---- Finding ----

    /// <summary>The first component of a type, depth first over the roots in order.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in roots.ToArray())
        {
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in roots.ToArray()) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    public SceneObject? FindObject(string name)
    {
        foreach (var root in roots)
            foreach (var o in root.SelfAndDescendants())
                if (o.HierarchyActive && o.Name == name) return o;
        return null;
    }

    // ---- The frame ----

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds with the host's raw input.</summary>
    public void Frame(float realDelta, RawInput? input = null)
    {
        if (IsShutDown) return;
        MainLoopContext.Install(this);
        Time.BeginFrame(realDelta);
        Input.BeginFrame(input ?? RawInput.None);
        RunStarts();
        RunSteps();
        ForEachLive(Callback.Update);
        Routines.ResumeFrame();
        MainLoopContext.RunPending(this);
        for (int i = 0; i < systems.Count; i++) systems[i].Animate();
        ForEachLive(Callback.LateUpdate);
        for (int i = 0; i < systems.Count; i++) systems[i].BeforeDraw();
        Rendering.BuildDrawList();
        Routines.ResumeEndOfFrame();
        RunDestroys();
        Audio.Update(Time.UnscaledDelta);
        if (pendingScene is not null)
        {
            var name = pendingScene;
            pendingScene = null;
            LoadSceneNow(name);
        }
    }

    private void RunStarts()
    {
        // Starts may enable more components; they start in this same pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            c.StartQueued = false;
            if (c.IsDestroyed || !c.IsActiveAndEnabled || c.Started) continue;
            c.Started = true;
            Invoke(c, Callback.Start);
        }
        startQueue.Clear();
    }

    private void RunSteps()
    {
        stepAccumulator += Time.FrameDelta;
        while (stepAccumulator >= GameTime.StepLength - 1e-6)
        {
            stepAccumulator -= GameTime.StepLength;
            Time.InStep = true;
            Time.AdvanceStep();
            try
            {
                ForEachLive(Callback.Step);
                Routines.ResumeStep();
                for (int i = 0; i < systems.Count; i++) systems[i].Step();
            }
            finally { Time.InStep = false; }
        }
        Time.StepAlpha = (float)Math.Clamp(stepAccumulator / GameTime.StepLength, 0, 1);
    }

    private void ForEachLive(Callback kind)
    {
        int n = live.Count;
        if (snapshot.Length < n) snapshot = new Component[Math.Max(n, snapshot.Length * 2)];
        live.CopyTo(snapshot);
        for (int i = 0; i < n; i++)
        {
            var c = snapshot[i];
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
        foreach (var c in live.ToArray()) if (c.IsActiveAndEnabled) Invoke(c, Callback.Focus, focus);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        foreach (var c in live.ToArray()) if (c.IsActiveAndEnabled) Invoke(c, Callback.Pause, paused);
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Quit callbacks, then every disable and destroy, then <see cref="ShutDown"/> for the saves.</summary>
    public void Shutdown()
    {
        if (IsShutDown) return;
        foreach (var c in live.ToArray()) if (c.IsActiveAndEnabled) Invoke(c, Callback.Quit);
        foreach (var root in roots.ToArray()) DestroyImmediate(root);
        IsShutDown = true;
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
        try
        {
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
}
