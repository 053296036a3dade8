namespace Glooby.Engine.Audio;

/// <summary>
/// A sound the game plays by name: one or more variant recipes, a category, a level and how the
/// variants are chosen. Recipes run once, on first use or when warmed.
/// </summary>
public sealed class SoundItem
{
    public SoundItem(string name, string category, params Func<AudioClip>[] variants)
    {
        if (variants.Length == 0) throw new ArgumentException($"Sound \"{name}\" needs at least one variant.", nameof(variants));
        Name = name;
        Category = category;
        Variants = variants;
    }

    public string Name { get; }

    /// <summary>Matched whole: "Music_Map" is its own category, not a part of "Music".</summary>
    public string Category { get; }

    public IReadOnlyList<Func<AudioClip>> Variants { get; }

    public float Volume { get; init; } = 1f;
    public float Pan { get; init; }
    public bool Loop { get; init; }
    public VariantMode Mode { get; init; } = VariantMode.Random;

    /// <summary>In <see cref="VariantMode.Sequence"/>, a gap longer than this starts the run again; 0 waits for an explicit restart.</summary>
    public float RunRestartSeconds { get; init; }

    /// <summary>At most this many voices at once; a new one retires the oldest. 0 is no limit.</summary>
    public int MaxVoices { get; init; } = 6;
}
