using System.Text;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>Writes a profile as UTF-8 JSON after a byte-order mark, and reads it back.</summary>
public abstract class JsonProfileSerialiser : IProfileSerialiser
{
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true);

    /// <summary>Writes the profile's JSON into <paramref name="output"/> and closes it; false, writing nothing, when there is no JSON.</summary>
    public virtual bool SerialiseProfile(Stream output, DataProfile profile)
    {
        string json = GetProfileJSON(profile);
        if (string.IsNullOrWhiteSpace(json)) return false;
        output.Write(strictUtf8.Preamble);
        output.Write(strictUtf8.GetBytes(json));
        output.Dispose();
        return true;
    }

    /// <summary>Fills <paramref name="toFill"/> from the whole of <paramref name="input"/>; false when it holds no text.</summary>
    public virtual bool DeserialiseProfile(Stream input, DataProfile toFill)
    {
        using var reader = new StreamReader(input, strictUtf8, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        string text = reader.ReadToEnd();
        if (text.StartsWith('\uFEFF')) text = text[1..];
        if (string.IsNullOrWhiteSpace(text)) return false;
        return DeserialiseFromJSON(text, toFill);
    }

    public abstract string GetProfileJSON(DataProfile profile);

    public abstract bool DeserialiseFromJSON(string text, DataProfile toFill);
}
