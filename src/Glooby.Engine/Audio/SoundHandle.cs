namespace Glooby.Engine.Audio;

/// <summary>One playing of a sound item. <see cref="None"/> is what playing an unknown name returns.</summary>
public readonly record struct SoundHandle(int Id)
{
    public static readonly SoundHandle None = default;
    public bool IsValid => Id != 0;
}
