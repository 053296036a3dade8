namespace Glooby.Game.Foundation.SaveData;

/// <summary>The profile to start from for each profile class, when a player has no file yet.</summary>
public sealed partial class DefaultProfilePool
{
    private readonly Dictionary<Type, DataProfile?> contents = [];

    public DefaultProfilePool() { }

    public DefaultProfilePool(IEnumerable<PoolEntry?>? entries) => AddProfiles(entries);

    /// <summary>Stores each entry's profile under its class; a later entry for the same class wins.</summary>
    public void AddProfiles(IEnumerable<PoolEntry?>? entries)
    {
        foreach (PoolEntry? entry in entries ?? [])
        {
            if (entry is null) continue;
            Type type = entry.type.Type
                ?? throw new ArgumentException($"The default profile entry '{entry.type}' does not name a profile class", nameof(entries));
            contents[type] = entry.profile;
        }
    }

    public PoolEntry[] GetAssociations() =>
        [.. contents.Select(pair => new PoolEntry { type = pair.Key, profile = pair.Value })];

    /// <summary>The profile stored for exactly this class (not for a class derived from it), or nothing.</summary>
    public DataProfile? GetAssociation(Type profileType) =>
        contents.TryGetValue(profileType, out DataProfile? profile) ? profile : null;
}
