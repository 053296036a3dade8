/*
 * Wraps streams in gzip for a processing chain; closing the write wrapper finishes the compressed
 * data and closes the stream inside.
 */
using System.IO.Compression;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>Gzip compression.</summary>
public class CompressionProcessor : DataProcessorBase
{
    public CompressionLevel Compression { get; set; } = CompressionLevel.Fastest;

    public override Stream LoadData(Stream input) => new GZipStream(input, CompressionMode.Decompress);

    public override Stream SaveData(Stream output) => new GZipStream(output, Compression);
}
