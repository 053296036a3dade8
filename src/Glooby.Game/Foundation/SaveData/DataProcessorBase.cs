namespace Glooby.Game.Foundation.SaveData;

/// <summary>One link of a processing chain: wraps a stream so that data passing through it is transformed.</summary>
public abstract class DataProcessorBase
{
    /// <summary>A stream that reads the unprocessed data out of <paramref name="input"/>.</summary>
    public abstract Stream LoadData(Stream input);

    /// <summary>A stream that writes processed data into <paramref name="output"/>.</summary>
    public abstract Stream SaveData(Stream output);

    /// <summary>
    /// Finishes and closes a stream this processor returned. The stream inside it may already have been
    /// closed from within, so closing twice must be harmless.
    /// </summary>
    public virtual void CloseStream(Stream stream) => stream.Dispose();
}
