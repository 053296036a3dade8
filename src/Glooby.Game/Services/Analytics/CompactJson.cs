/*
 * Builds JSON text for event parameters: the caller's callback writes the members, and Object
 * supplies the surrounding braces.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glooby.Game.Services.Tracking;

/// <summary>Small JSON objects written member by member, in order and without white space.</summary>
internal static class CompactJson
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Object(Action<Utf8JsonWriter> members)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, because it holds text back until
        // it is flushed.
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            members(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

}
