/*
 * Writes a profile to a stream and fills an existing one back.
 */
namespace Glooby.Game.Foundation.SaveData;

public interface IProfileSerialiser
{
    bool SerialiseProfile(Stream output, DataProfile profile);
    bool DeserialiseProfile(Stream input, DataProfile toFill);
}
