namespace Glooby.Game.Foundation.SaveData;

/// <summary>Somewhere a component can keep a small integer answer under a key.</summary>
public interface IKeyedData
{
    int ReadKeyedInt(string key, int defaultValue);
    bool WriteKey(string key, int value);
}
