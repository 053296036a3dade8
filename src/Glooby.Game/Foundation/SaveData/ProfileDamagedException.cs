namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// A profile file exists but cannot be read back: cut short, written with other pass phrases or another
/// chain, or not a profile at all. A missing file is a <see cref="FileNotFoundException"/> instead.
/// </summary>
public sealed class ProfileDamagedException(string filePath, Exception cause)
    : Exception($"The profile file '{filePath}' is damaged and cannot be read. ERROR: {cause.Message}", cause)
{
    public string FilePath { get; } = filePath;
}
