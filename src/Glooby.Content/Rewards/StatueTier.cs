namespace Glooby.Content.Rewards;

/// <summary>How grand a statue's plinth is: plain oak, marble with a violet band, or marble banded in gold.</summary>
public enum StatueTier { Common, Epic, Legendary }
