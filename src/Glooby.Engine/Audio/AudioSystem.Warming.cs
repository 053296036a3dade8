namespace Glooby.Engine.Audio;

public sealed partial class AudioSystem
{
    /// <summary>Renders every variant of every item ahead of need, for a loading screen.</summary>
    public Task WarmAllAsync() => Task.WhenAll(items.Values.SelectMany(e => e.Slots).Select(s => s.Begin(renderInBackground)));

    /// <summary>
    /// Renders the named items' clips one after another on a single background task, so a scene that is
    /// loading keeps the rest of the machine. A clip asked for meanwhile renders at once, as ever. Call it
    /// from the main loop: each next clip is begun there.
    /// </summary>
    public async Task WarmInTurnAsync(IReadOnlyList<string> names)
    {
        foreach (var name in names)
        {
            if (!TryGet(name, out var entry)) continue;
            foreach (var slot in entry.Slots)
            {
                // A recipe that fails is logged when the item is first played, where it is heard.
                try { await slot.Begin(renderInBackground); }
                catch (Exception) { }
            }
        }
    }

    /// <summary>True when every variant of the item has rendered.</summary>
    public bool IsReady(string name) => items.TryGetValue(name, out var entry) && entry.Slots.All(s => s.Clip != null);
}
