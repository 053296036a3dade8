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

    /// <summary>Where each frame's time goes, when switched on (the bench does, to find its heavy frames).</summary>
    public FrameProfile Profile { get; } = new();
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
}
