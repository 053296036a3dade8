namespace Glooby.Engine.Audio;

public enum VariantMode
{
    /// <summary>Any variant, but never the same one twice running.</summary>
    Random,

    /// <summary>The variants in order, wrapping round, from the first again after a restart or a pause.</summary>
    Sequence,
}
