namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// The processors between a profile's text and its file, outermost first: the first one touches the file,
/// the last one the text. The chain is not recorded in the file, so the same block must read it back.
/// </summary>
public class DataProcessingBlock
{
    private DataProcessorBase[] processors = [];

    public DataProcessorBase[] Processors => processors;

    /// <summary>Sets the chain; nothing gives an empty chain, and missing entries are left out.</summary>
    public void AssignProcessors(IEnumerable<DataProcessorBase?>? newProcessors) =>
        processors = newProcessors is null ? [] : [.. newProcessors.OfType<DataProcessorBase>()];
}
