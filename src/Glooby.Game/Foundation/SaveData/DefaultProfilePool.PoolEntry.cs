namespace Glooby.Game.Foundation.SaveData;

// One line of the defaults as settings store them.
public sealed partial class DefaultProfilePool
{
    public sealed class PoolEntry
    {
        public DataProfileType type;
        public DataProfile? profile;
    }
}
