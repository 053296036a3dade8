namespace Glooby.Engine.Audio;

public sealed partial class AudioSystem
{
    /// <summary>Renders every variant of every item ahead of need, for a loading screen.</summary>
    public Task WarmAllAsync() => Task.WhenAll(items.Values.SelectMany(e => e.Slots).Select(s => s.Begin(renderInBackground)));

    /// <summary>True when every variant of the item has rendered.</summary>
    public bool IsReady(string name) => items.TryGetValue(name, out var entry) && entry.Slots.All(s => s.Clip != null);
}
