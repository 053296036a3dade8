/*
 * Start leads to one spawn, either directly or through a timed routine, and the copy is kept so
 * that the two switching methods can act on it.
 */
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Components;

/// <summary>Makes a copy of a template under a parent at start, at once or after a delay of game time.</summary>
public sealed class SpawnObjectOnCreate : Component
{
    public Template? template;
    public Transform? parent;
    /// <summary>
    /// Zero or less, as by default, spawns inside the start call itself; 0.5 waits half a second in
    /// a routine first.
    /// </summary>
    public float delay = -1f;
    public bool useParentLayer;

    public SceneObject? spawnedObject { get; private set; }

    protected override void OnStart()
    {
        if (delay <= 0f) Spawn();
        else StartRoutine(SpawnLater());
    }

    private IEnumerator<object?> SpawnLater()
    {
        yield return Wait.Seconds(delay);
        Spawn();
    }

    private void Spawn()
    {
        if (template is null) return;
        spawnedObject = World.Instantiate(template, parent);
        if (useParentLayer && parent is not null) CoreUtil.SetLayerRecursive(spawnedObject, parent.Object.Layer);
    }

    /// <summary>
    /// Before the copy exists this does nothing, and the call is not remembered for when it
    /// appears.
    /// </summary>
    public void DisableCreatedObject() => spawnedObject?.SetActive(false);

    public void EnableCreatedObject() => spawnedObject?.SetActive(true);
}
