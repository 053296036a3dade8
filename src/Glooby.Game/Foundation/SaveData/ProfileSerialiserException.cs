namespace Glooby.Game.Foundation.SaveData;

/// <summary>A serialiser could not turn a profile into text, or text into a profile.</summary>
public class ProfileSerialiserException(string message) : Exception(message);
