using Glooby.Engine.Storage;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>The profile's fields as plain-object JSON: the keyed values first, then a derived profile's own fields.</summary>
public sealed class JsonUtilityProfileSerialiser : JsonProfileSerialiser
{
    public override string GetProfileJSON(DataProfile profile) => FieldJson.Serialize(profile);

    public override bool DeserialiseFromJSON(string text, DataProfile toFill)
    {
        FieldJson.PopulateObject(text, toFill);
        return true;
    }

    public override string ToString() => nameof(JsonUtilityProfileSerialiser);
}
