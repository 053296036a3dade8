/*
 * Names the value types by which Config.Get picks a typed getter.
 */
namespace Glooby.Game.Core.Config;

public static partial class RQV
{
    public sealed partial class Config
    {
        public enum KeyType { Integer = 0, String = 1, Boolean = 2, Float = 3 }
    }
}
