/*
 * Names the filter shapes FilterSettings can hold; Off uses None.
 */
namespace Glooby.Engine.Audio;

public enum FilterKind { None, LowPass, HighPass, BandPass }
